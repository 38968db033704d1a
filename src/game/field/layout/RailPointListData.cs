namespace Marbello.Game.Field;

/// <summary>One line of a rail piece's polyline file, in the piece's own frame with x mirrored.</summary>
public sealed class RailPointListData
{
    public List<Vector3> _posList = [];
}
