/*
 * Switches the camera between views of the train and of the line during a run. The three train
 * tiles go through Follow, which gives the camera a node to hold on to, closes the dialogs and
 * sets the view. The station tile only sets the view and needs no node from the train. Camera and
 * train are fetched from FieldManager at each use, so nothing is kept here between presses.
 */
namespace Marbello.Game.Running;

/// <summary>Chooses from where the run is watched. The train runs on beneath it.</summary>
public sealed class DialogViewSelect : DialogBase
{
    private readonly Panel _windowImage = Kit.Glass();

    private static CameraManager Camera => FieldManager.Instance.cameraManager;
    private static TrainManager Train => FieldManager.Instance.trainManager;

    public override void OnStart(object? param)
    {
        // A free run gets a blue panel. It takes the glass's alpha, so it stays as see-through as
        // the normal one.
        if (UserDataManager.Instance.UserRunningData.FreeRunning)
            _windowImage.Color = Theme.Blue.Shaded(0.6f).WithAlpha(Theme.Glass.A);
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout() => _windowImage.Sized(600, 150).At(Anchor.TopLeft, 96, -120).With(
        Kit.Small("視点をえらぶ").Colored(Color.White).At(Anchor.TopLeft, Theme.Edge, -10),
        new Row(Theme.Gap)
        {
            Kit.Tile(Icons.Train, "列車", OnClickTrainButton, Theme.Green),
            Kit.Tile(Icons.Car, "編成全体", OnClickTrainAllButton, Theme.Blue),
            Kit.Tile(Icons.Speed, "運転席", OnClickDrivingSeatButton, Theme.Red),
            Kit.Tile(Icons.Station, "駅・沿線", OnClickStationButton, Theme.Amber),
        }.At(Anchor.Bottom, 0, Theme.Edge));

    private static void OnClickTrainButton() => Follow(Train.CameraBaseObj2, CameraManager.PosType.Train_01);
    private static void OnClickTrainAllButton() => Follow(Train.CameraBaseObj3, CameraManager.PosType.Train_02);
    /// <summary>
    /// This shares its node with the first train view, and only the view type tells them apart.
    /// </summary>
    private static void OnClickDrivingSeatButton() => Follow(Train.CameraBaseObj2, CameraManager.PosType.Train_03);

    /// <summary>Stays open, as each press goes on to the next place beside the line.</summary>
    private static void OnClickStationButton() => Camera.SetPosType(CameraManager.PosType.Rail_01);

    private static void Follow(Node? root, CameraManager.PosType view)
    {
        // The node is set before the view type, so the new view starts with the right root.
        Camera.TrainRoot = root;
        Close(all: true, effect: false);
        Camera.SetPosType(view);
    }

    public sealed class CloseParam : ResultParam;
}
