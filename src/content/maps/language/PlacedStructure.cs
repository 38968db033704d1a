namespace Marbello.Content.Maps;

/// <summary>A structure of the starting layout, which the player owns and may move. Its yaw is clockwise, in degrees.</summary>
public sealed record PlacedStructure(int StructureId, Vector2 Position, int Yaw, Origin Origin)
{
    public int LayoutId { get; set; }
}
