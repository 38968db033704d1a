using static Marbello.Game.Field.CameraManager;

namespace Marbello.Game.Running;

/// <summary>Takes a run over a map joint: the last 100 m before it, the hand-over, and the arrival beyond.</summary>
/// <remarks>A joint that leads to no map is just the end of the track.</remarks>
public sealed class MapCrossing(FieldScreen screen, MapMoveBanner banner)
{
    /// <summary>The view before the approach began; null while no joint is near.</summary>
    private PosType? _beforeCameraPosType;

    private TrainManager Train => screen.Train;
    private CameraManager Camera => screen.FieldCamera;

    /// <summary>On the new map. Back stays barred until the banner has gone.</summary>
    public void Arrive()
    {
        var from = WayThrough(Train.CurrentRailData)?.map_id ?? screen.Map.MapId;
        banner.Welcome(from, screen.Map.MapId, () => screen.Field.IsMapMove = false);
    }

    /// <summary>True in the frame in which the train leaves this map; the run's record then names the next one.</summary>
    public bool Update()
    {
        if (Train.NextMapMoveDistance is TrainManager.NoMapJoint or >= GameDefs.MAP_MOVE_DISTANCE
            || WayThrough(Train.IsRailMapJoint ? Train.CurrentRailData : Train.NextMapMoveRailData) is not { } beyond)
        {
            TurnAway();
            return false;
        }

        if (_beforeCameraPosType is null)
            Approach(beyond.map_id);
        if (Train is not { NextMapMoveDistance: <= 0, IsPause: false, IsRailMapJoint: true })
            return false;
        Leave(beyond);
        return true;
    }

    /// <summary>The joint on the next map at which a train comes out of one of this map.</summary>
    private MasterMapConnect? WayThrough(RailLineData? joint)
    {
        var (master, mapId) = (MasterDataManager.Instance, screen.Map.MapId);
        return joint is not null && master.GetMasterMapConnect(mapId, joint.LayoutId) is { } connect
            ? master.GetMasterMapConnectNext(mapId, connect.connect_map_id)
            : null;
    }

    private void Approach(int nextMapId)
    {
        _beforeCameraPosType = Camera.GetPosType;
        Camera.SetPosType(PosType.MapMove);
        screen.RunningData.MoveMapFlag = screen.Field.IsMapMove = true;
        banner.Announce(screen.Map.MapId, nextMapId);
    }

    /// <summary>The train has taken the other way of a branch, or has backed off.</summary>
    private void TurnAway()
    {
        if (_beforeCameraPosType is not { } view)
            return;
        _beforeCameraPosType = null;
        if (Camera.GetPosType == PosType.MapMove)
            Camera.SetPosType(view);
        screen.RunningData.MoveMapFlag = screen.Field.IsMapMove = false;
        banner.Hide();
    }

    private void Leave(MasterMapConnect beyond)
    {
        DialogController.Instance.CloseDialogAll(closeEffect: false);
        (screen.RunningData.MapId, screen.RunningData.StartLayoutId) = (beyond.map_id, beyond.layout_id);
        Train.IsPause = true;

        // A camera beside the rails would go with the map.
        if (_beforeCameraPosType is PosType.Rail_01 or PosType.Rail_02)
        {
            Camera.TrainRoot = Train.CameraBaseObj2;
            Camera.SetPosType(PosType.Train_01);
        }
        Camera.SetPosType(PosType.MapMove);
    }
}
