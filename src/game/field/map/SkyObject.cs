namespace Marbello.Game.Field;

/// <summary>Turns a map's sky slowly, so that the clouds drift.</summary>
public sealed class SkyObject : Component
{
    /// <summary>Degrees a frame, about the sky's own z, which points up.</summary>
    public const float ROTE_SPEED = 0.01f;

    private readonly Vector3 _angle = new(0, 0, ROTE_SPEED);
    private Node? _basePosObj;

    /// <summary>The sky stays centred over this node.</summary>
    public void SetBasePosObj(Node? obj) => _basePosObj = obj;

    protected override void Tick()
    {
        if (!Time.IsExtraTick)
            Node.Rotation = Quaternion.Normalize(Node.Rotation * Turn.By(_angle));
        if (_basePosObj.Exists())
            Node.WorldPosition = _basePosObj.WorldPosition with { Y = 0 };
    }
}
