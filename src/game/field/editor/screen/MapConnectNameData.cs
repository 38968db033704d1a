namespace Marbello.Game.Field;

/// <summary>The name board of the map that lies beyond a joint.</summary>
public sealed class MapConnectNameData : Widget
{
    private const float SignLift = 40;

    /// <summary>A board whose point is nearer the top than this hangs under it, clear of the screen's title.</summary>
    private const float TitleClearance = 180;

    private readonly Panel _sign;

    public MapConnectNameData(int nextMapId, RailLineData joint)
    {
        var line = joint._line[0];
        _targetPos = line.GetPoint(joint.MasterData.s_joint_unable != 0 ? line.PointCount - 2 : 1);
        var name = Kit.Strong(MasterDataManager.Instance.GetMasterMap(nextMapId)?.map_name ?? "").Named("StationNameText");
        _sign = EditorKit.Sign(name, Theme.Blue, 168).At(0, SignLift).With(new Tag("となりのマップ").At(Anchor.Top, 0, 24));
        this.Named("NextMap_" + nextMapId).With(_sign);
    }

    /// <summary>Near the joint's inner end.</summary>
    public Vector3 _targetPos { get; }

    protected override void LateTick()
    {
        // The field's pins stand at their points' offsets from the middle of the screen.
        var isNearTop = Parent is Widget pin && pin.Offset.Y > Screen.Center.Y - TitleClearance;
        _sign.Offset = new(0, isNearTop ? -SignLift : SignLift);
    }
}
