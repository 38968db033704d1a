/*
 * Builds layout pieces and sends them through a test client. A test can take OwnPieces, change
 * them and hand them to TrySave, which returns the answer for the test to judge.
 */
namespace Marbello.Server.Tests;

/// <summary>Reads and saves layouts as the editor does.</summary>
public static class Layouts
{
    /// <summary>
    /// Piece takes its type from this bound: 299,999 is still a rail, 300,000 a structure.
    /// </summary>
    private const int FirstStructureId = 300_000;

    public static LayoutInfoData Piece(int objectId, int layoutId, float x = 0, float z = 0) => new()
    {
        object_id = objectId,
        layout_id = layoutId,
        type = objectId < FirstStructureId ? ObjectTypes.Rail : ObjectTypes.Structure,
        init_display_flag = 1,
        x = x,
        z = z,
    };

    public static ResponseMapLayoutInfo Layout(this TestClient player, int mapId) =>
        player.Send(Api.MapLayoutInfo, new() { map_id = mapId });

    /// <summary>What the editor would send back for an unchanged map.</summary>
    public static LayoutInfoData[] OwnPieces(this TestClient player, int mapId) =>
        [.. player.Layout(mapId).layout_info.Where(entry => entry.layout_id >= LayoutRow.FirstOwnLayoutId)];

    /// <summary>
    /// Uses Try where Layout uses Send, so that a test can look at a refusal.
    /// </summary>
    public static ResponseMapLayoutInfo TrySave(this TestClient player, int mapId, LayoutInfoData[] layout) =>
        player.Try(Api.MapLayoutEdit, new() { map_id = mapId, layout_info = layout });
}
