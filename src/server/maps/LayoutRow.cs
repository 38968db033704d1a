namespace Marbello.Server;

/// <summary>One piece of the layout that a map comes with.</summary>
/// <param name="ReleaseId">The map release that makes the piece appear; 0 when it is there from the start.</param>
/// <param name="StationName">A station's first name; empty for any other piece.</param>
public sealed record LayoutRow(
    int MapId, int LayoutId, int ObjectId, int Type, float X, float Y, float Z, float Rotation,
    int ReleaseId, string StationName = "")
{
    /// <summary>Pieces numbered from here are the player's own; those below belong to the map.</summary>
    public const int FirstOwnLayoutId = 101;

    public bool IsFixed => LayoutId < FirstOwnLayoutId;

    public bool IsStation => StationName.Length > 0;

    public LayoutInfoData ToEntry(bool displayed = true) => new()
    {
        object_id = ObjectId,
        layout_id = LayoutId,
        type = Type,
        init_display_flag = displayed ? 1 : 0,
        x = X,
        y = Y,
        z = Z,
        rotation = Rotation,
    };
}
