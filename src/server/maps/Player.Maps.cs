namespace Marbello.Server;

public sealed partial class Player
{
    public MapAtlas Maps { get; init; } = new();

    /// <summary>A mission opens the rail tool, and the end of the rail lesson opens the rest.</summary>
    public EditorAccess EditorAccess => Tutorial.Step >= UserTutorial.TUTORIAL_STATE_MAP_RAIL_END ? EditorAccess.All
        : Maps.EditorOpen ? EditorAccess.Rails
        : EditorAccess.None;

    /// <summary>How many of a rail or structure are owned and lie on no map.</summary>
    public int SparePieces(int objectId) => Pieces[objectId] - Maps.Owned.Sum(map => map.Laid.GetValueOrDefault(objectId));
}
