namespace Marbello.Game.Running;

/// <summary>Is up while the field is rebuilt for the connected map, and then goes back to the running screen.</summary>
public sealed class MapLoading : FieldScreen
{
    private const string PATH = "BackGround";

    private readonly Image _backGroundImage = new(fit: ImageFit.Cover);
    private readonly LoadingPanel _progress = new();

    /// <summary>The layout is on its way.</summary>
    public bool IsConnecting { get; private set; } = true;

    /// <summary>The field is being built from the layout.</summary>
    public bool IsResoucesLoading { get; private set; }

    public bool IsLoading => IsConnecting || IsResoucesLoading;

    /// <summary>How much of the field stands, from 0 to 1; nothing while there is no total to count against.</summary>
    public static float Progress(int count, float max) => max > 0 ? count / max : 0;

    public override void OnStart()
    {
        base.OnStart();
        _backGroundImage.Sprite = PhotoIndex.PickAtRandom() ?? PickBuiltin();
    }

    public override void OnShow()
    {
        new APIMapLayoutInfo(RunningData.MapId, RunningData.EventInfo?.event_id ?? 0).OnSuccess(ConnectSucsessMapLayout).Send();
        _progress.StartAnimating();
    }

    public override void OnUpdate()
    {
        if (!IsLoading && !SceneController.Instance.IsTransition)
            SceneController.Instance.BackScene();
    }

    protected override Node Layout() => _backGroundImage.Fill().With(_progress);

    private static Sprite? PickBuiltin() => ResourceManager.LoadAssetALL<Sprite>(PATH) is { Count: > 0 } pictures
        ? pictures[Host.Current.Random.Next(pictures.Count)]
        : null;

    private void ConnectSucsessMapLayout()
    {
        (IsConnecting, IsResoucesLoading) = (false, true);
        SimpleAudioManager.Instance.CrossFadeBGM(MapMusic.Package, MapMusic.Clip);
        Run(LoadMapLayout());
    }

    private Steps LoadMapLayout()
    {
        Field.InitMapMove();
        float max = Field.GetLoadMax;
        while (Field.IsLoading)
        {
            Host.Current.WantsExtraTicks = true;
            _progress.UpdateText(Progress(Field.GetLoadCnt, max));
            yield return Wait.Frame;
        }
        Host.Current.WantsExtraTicks = false;

        // What the old map's field used is let go.
        Host.Current.Get<BuiltinResources>().ReleaseUnused();
        _progress.UpdateText(1);
        yield return Wait.Frame;
        IsResoucesLoading = false;
    }
}
