/*
 * Moves the camera a little on each Update and, when the shot's time runs out, picks another view,
 * drift and duration. It works only while IsOn is set. The timer starts at 0, so the first cut
 * comes as soon as time passes.
 */
using static Marbello.Game.Field.CameraManager;

namespace Marbello.Game.Running;

/// <summary>Films a free run by itself: a slow drift, and every few seconds a cut to another view.</summary>
public sealed class AutoCamera(CameraManager camera, TrainManager train)
{
    private const int ShotSeconds = 5;

    private float _autoCameraTime;
    private Vector3 _autoMoveSpeed;

    public bool IsOn
    {
        get;
        set
        {
            // Only a change from on to off releases the camera's move stop, which each cut sets.
            if (field && !value)
                camera.SetMoveStop(false);
            field = value;
        }
    }

    public void Update()
    {
        if (!IsOn)
            return;
        camera.UpdateCameraPos(_autoMoveSpeed, addSpeed: false);
        _autoCameraTime -= Time.Delta;
        if (_autoCameraTime < 0)
            SetAutoCamera();
    }

    private void SetAutoCamera()
    {
        var random = Host.Current.Random;
        // Next(1, 4) gives 1 to 3, so a shot lasts 5, 10 or 15 seconds.
        _autoCameraTime = ShotSeconds * random.Next(1, 4);

        List<PosType> views = [PosType.Train_01, PosType.Train_02, PosType.Train_03];
        if (camera.GetPosType != PosType.Rail_01
            && camera.RailRoot.Exists(anchor => Vector3.Distance(anchor.WorldPosition, train.GetPosition) < NearAnchorRange))
            views.Add(PosType.Rail_02);
        // Removing the present view makes each cut a real change; at least two of the three train
        // views always remain.
        views.Remove(camera.GetPosType);

        var view = views[random.Next(views.Count)];
        // The trackside view keeps the TrainRoot of the shot before.
        if (view != PosType.Rail_02)
            camera.TrainRoot = view == PosType.Train_02 ? train.CameraBaseObj3 : train.CameraBaseObj2;
        camera.SetPosType(view);
        camera.SetMoveStop(true);
        // Sideways drift lies between -1 and 1; the vertical part is 0, 1 or 2, so never downward.
        _autoMoveSpeed = new(random.Between(-1, 1), random.Next(3), 0);
    }
}
