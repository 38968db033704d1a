/*
 * Turns a layout into a readable Summary and a Csv, rails before structures in both, by handing
 * Lines an object type and a formatter for one entry.
 */
using static System.FormattableString;

namespace Marbello.Game.Field;

/// <summary>A whole layout as the texts from which a new map is made.</summary>
public sealed class MapExport(LayoutInfoData[] layout)
{
    private const string CsvHeader = "map_id,object_id,layout_id,init_display_flag,x_pos,y_pos,z_pos,rotation\n";

    public string Summary =>
        $"レール情報\n\n{Lines(ObjectTypes.Rail, RailText)}\n\nジオラマ情報\n{Lines(ObjectTypes.Structure, StructureText)}";

    public string Csv => CsvHeader + Lines(ObjectTypes.Rail, CsvLine) + Lines(ObjectTypes.Structure, CsvLine);

    private static string RailText(LayoutInfoData entry) =>
        Invariant($"rail_id:{entry.object_id}\n座標:( {entry.x}, 0.0, {entry.z})\n角度:{entry.rotation}\n\n");

    private static string StructureText(LayoutInfoData entry) =>
        Invariant($"structure_id:{entry.object_id}\n座標:({entry.x},{entry.y},{entry.z})\n角度:{entry.rotation}\n\n");

    /// <summary>
    /// Invariant keeps a point as the decimal mark, since a culture's decimal comma would split a
    /// number into two columns.
    /// </summary>
    private static string CsvLine(LayoutInfoData entry) =>
        Invariant($"0,{entry.object_id},{entry.layout_id},{entry.init_display_flag},{entry.x},0.0,{entry.z},{entry.rotation},\n");

    /// <summary>
    /// Entries keep their layout order, and a type without entries gives an empty string.
    /// </summary>
    private string Lines(int type, Func<LayoutInfoData, string> line) =>
        string.Concat(layout.Where(entry => entry.type == type).Select(line));
}
