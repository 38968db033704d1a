namespace Marbello.Game.Running;

/// <summary>What the screens on the way from home to a run share: their music, their help page and their lessons.</summary>
public abstract class SelectionScreen : SceneSBase
{
    private TutorialManager? _tutorialManager;

    protected static UserDataManager User => UserDataManager.Instance;
    protected static UserRunningData RunningData => User.UserRunningData;

    /// <summary>The player is being led to the very first run.</summary>
    protected static bool IsFirstRun => User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_START;

    protected HomeSceneSManager? Home => _sceneSManager as HomeSceneSManager;

    public override void OnStart()
    {
        base.OnStart();
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.MAP_TRAIN_FORM_BGM_NAME);
    }

    protected static void OpenHelp() => DialogWebView.Open(GameDefs.WEBVIEW_URL_HELP);

    /// <summary>The header of a screen that hides the home scene's own. Its back button acts as that one's does.</summary>
    protected Header OwnHeader(string title, Action onHelp, params ReadOnlySpan<Node> tools)
    {
        var header = new Header(title, () => Home?.OnClickBackButton());
        header.BackButton.Silent();
        header.Tools.With(tools).Add(Kit.FlatButton(Icons.Help, "ヘルプ", onHelp));
        return header;
    }

    /// <summary>The overlay of the screen's lesson, which leaves only these controls usable and points at the first.</summary>
    protected TutorialManager LessonOn(params Widget[] controls) =>
        _tutorialManager = new(TutorialManager.StepData.Spot(controls));

    protected TutorialManager? Lesson => _tutorialManager;

    protected void Teach(int textId)
    {
        _tutorialManager?.SetStep(0);
        LessonPages.Open(_tutorialManager, textId, CloseDialogTutorial);
    }

    /// <summary>The pages have been read: the screen darkens round the choice to make, and the hand points at it.</summary>
    protected virtual void CloseDialogTutorial() => _tutorialManager?.Emphasise(true);
}
