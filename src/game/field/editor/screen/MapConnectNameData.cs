namespace Marbello.Game.Field;

/// <summary>The name board of the map that lies beyond a joint.</summary>
public sealed class MapConnectNameData : Widget
{
    public MapConnectNameData(int nextMapId, RailLineData joint)
    {
        var line = joint._line[0];
        _targetPos = line.GetPoint(joint.MasterData.s_joint_unable != 0 ? line.PointCount - 2 : 1);
        var name = Kit.Strong(MasterDataManager.Instance.GetMasterMap(nextMapId)?.map_name ?? "").Named("StationNameText");
        this.Named("NextMap_" + nextMapId)
            .With(EditorKit.Sign(name, Theme.Blue, 168).At(0, 40).With(new Tag("となりのマップ").At(Anchor.Top, 0, 24)));
    }

    /// <summary>Near the joint's inner end.</summary>
    public Vector3 _targetPos { get; }
}
