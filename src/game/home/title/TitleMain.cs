namespace Marbello.Game.Home;

/// <summary>The way into the game: a tap registers a new player or logs the stored one in.</summary>
public sealed partial class TitleMain : SceneSBase
{
    private const string TITLE_BG_ASSETS = "2D/title_bg.dat";
    private const string TITLE_BG_FILE = "background_home_A2";
    private const float DepartureSeconds = 1.5f;

    /// <summary>Also true between the silent re-sends of a request, when nothing covers the screen.</summary>
    private static bool IsConnecting => ConnectionManager.Instance.TaskCount > 0;

    private static bool HasAccount => PlayerPrefsData.UserID != 0;

    public override void OnStart()
    {
        base.OnStart();
        _verText.Text = "Ver." + GameSettings.AppVersion;
        _userIdText.Text = HasAccount ? $"ID {PlayerPrefsData.UserID:#,##0}" : "";
        PlayJingle();
        ConnectGetUrl(static () => { });
    }

    public override void OnShow()
    {
        DebugCommon.Log("TitleMain OnShow");
        Run(LoadResouces());
        Run(StartPerformance());
    }

    public override void OnHide() => DebugCommon.Log("TitleMain OnHide");
    public override void OnEnd() => DebugCommon.Log("TitleMain OnEnd");

    private static void PlayJingle() => SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.jingle_006);

    private static void ConnectGetUrl(Action callback) => new APIGetUrl().OnSuccess(callback).Send();

    private static Steps TrainGo()
    {
        yield return Wait.Seconds(DepartureSeconds);
        SceneController.Instance.NextScene(SceneId.HomeMain);
    }

    private static void OnCacheClearButton() => Prompts.Ask(
        title: null,
        GlobalText.Get(GlobalTextId.TITLE.CLEAR_CACHE_INFO),
        CloseDialogCacheClear,
        GlobalTextId.BUTTON_TEXT.EXECUTION);

    private static void CloseDialogCacheClear(object? result)
    {
        if (!DialogYesNo.IsYes(result))
            return;
        if (Directory.Exists(GameSettings.GetAssetsDataPath()))
            FileUtil.DeleteDirectory(GameSettings.GetAssetsDataPath());
        DialogOK.Tell(GlobalText.Get(GlobalTextId.TITLE.CLEAR_CACHE_END), CloseDialog);
    }

    private static void CloseDialog(object? result) => DebugCommon.Log($"{result}");

    private static void OnUserInheritanceButton() => DialogController.Instance.CreateDialog(DialogId.DialogUserMigration);

    private static void DebugButton() => DialogController.Instance.CreateDialog(DialogId.DialogUserReset);

    /// <summary>The downloaded picture takes the place of the built-in one, once the device has it.</summary>
    private Steps LoadResouces()
    {
        if (!FileUtil.IsFileExists(GameSettings.GetAssetsDataPath() + TITLE_BG_ASSETS))
            yield break;
        yield return Packages.Load(AssetUseType.Title, TITLE_BG_ASSETS);
        if (Packages.Take<Sprite>(TITLE_BG_ASSETS, TITLE_BG_FILE) is { } picture)
            _stage.Background = picture;
    }

    private Steps StartPerformance()
    {
        yield return Wait.For(_stage.Arrive());
        _startButton.Active = true;
    }

    private void OnClickTapStert()
    {
        if (IsConnecting)
            return;
        if (GameSettings._getHostFlg)
            Enter();
        else
            ConnectGetUrl(() => Run(ConnectGetUrlSucsess()));
    }

    /// <summary>A callback runs while its request still holds the queue, where a login would never be started.</summary>
    private Steps ConnectGetUrlSucsess()
    {
        yield return Wait.Until(() => !IsConnecting);
        Enter();
    }

    private void Enter()
    {
        if (HasAccount)
            ConnectLogin();
        else
            DialogController.Instance.CreateDialog(DialogId.DialogTermsOfService, null, CloseDialogUserRegister);
    }

    /// <summary>The terms count as agreed from the yes on, also if no account came of it.</summary>
    // A registration left by its close button has no account to log in with, and a login without one would be refused.
    private void CloseDialogUserRegister(object? result)
    {
        if (result is DialogTermsOfService.CloseParam { _result: DialogBase.CloseResult.OK } && HasAccount)
            ConnectLogin();
    }

    private void ConnectLogin() => new APIUserLogin().OnSuccess(ConnectLoginSucsess).Send();

    private void ConnectLoginSucsess()
    {
        PlayJingle();
        _startButton.Active = false;
        _stage.Run(_stage.Depart());
        Run(TrainGo());
    }
}
