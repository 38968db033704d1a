/*
 * Lists the text tables with their columns and writes them into packages. TableSchema and TableSet
 * use the list to check CSV files, and Pack later takes the merged rows from TableSet, so merging
 * has to come first. A new text table needs an entry here before its CSV file is accepted.
 */
namespace Marbello.Content;

/// <summary>The text tables, and where the client looks for each.</summary>
public static class TextTables
{
    public const string Global = "GlobalTextData";

    /// <summary>
    /// The first list of columns is read as int and the second as text. Two tables share
    /// Text/Mission.dat, so a package path is no unique key.
    /// </summary>
    public static readonly IReadOnlyList<TextTable> All =
    [
        new(Global, null, ["category_id"], ["text_data"]),
        new("MissionConditionTextData", "Text/Mission.dat", ["mission_id"], ["mission_contents", "unit"]),
        new("MissionTextData", "Text/Mission.dat", ["mission_id"], ["text_data", "reward_text"]),
        new("GachaTextData", "Text/GachaText.dat", ["gacha_id"], ["text_data"]),
        new("TrainGroupTextData", "Text/Train.dat", ["group_id"], ["text_data"]),
        new("MapReleaseDrawData", "Text/MapRelease.dat", ["map_id", "layout_id", "draw"], ["name"]),
        new("LoginBonusTextData", "Text/LoginBonusTextData.dat", ["login_bonus_id"], ["text_data"]),
        new("TutorialTextData", "Text/TutorialTextData.dat", ["text_id", "page"], ["text_data"]),
        new("InformationTextData", "Text/InformationText.dat", ["text_id"], ["text_data"]),
        new("EventTextData", "Text/EventText.dat", ["event_id"], ["title", "info", "point_name", "value_name", "value_unit"]),
    ];

    public static TextTable? Find(string name) => All.FirstOrDefault(table => table.Name == name);

    public static StepContext Pack(TableSet tables, SourceFiles sources)
    {
        var packed = new StepContext("", sources, default);
        foreach (var table in All)
        {
            // Only a table without a package goes to Builtin, where its name gets a prefix:
            // GlobalTextData becomes "Text/GlobalTextData".
            var (writer, name) =
                table.Package is { } path ? (packed.Package(path), table.Name) : (packed.Builtin, "Text/" + table.Name);
            // A table without rows is still written, with an empty list.
            writer.AddTable(name, tables.ToJson(table.Name, "list"));
        }
        return packed;
    }
}
