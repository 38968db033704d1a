/*
 * Launches the game for each test with probes registered as templates: one manager for the home
 * group, one screen class shared by five ids, and one dialog. The probes append what happens to
 * them to Steps, while tests steer through Scenes, Dialogs and Game and then compare that list.
 * Setting HoldsLoading before a move to home stops the change halfway until it is cleared.
 */
namespace Marbello.Game.Tests;

/// <summary>The real framework with small screens and a dialog that note their steps in place of the game's own.</summary>
public abstract class FrameworkFixture : IDisposable
{
    /// <summary>
    /// Game and Steps are set by initialisers, which run before this body, so both exist when the
    /// templates are registered.
    /// </summary>
    protected FrameworkFixture() => Game.Launch(templates =>
    {
        templates.Group(SceneId.Home, () => new ProbeManager(this));
        // LoginBonusMain gets a screen although Home is the only group registered here; SceneTests
        // relies on a move to it being refused.
        foreach (var id in (SceneId[])[SceneId.TitleMain, SceneId.HomeMain, SceneId.MenuMain, SceneId.MenuAlbum, SceneId.LoginBonusMain])
            templates.Screen(id, () => new ProbeScreen(Steps));
        templates.Dialog(DialogId.DialogSort, () => new ProbeDialog(Steps));
    });

    protected static SceneController Scenes => SceneController.Instance;
    protected static DialogController Dialogs => DialogController.Instance;

    protected Journey Game { get; } = new();
    protected List<string> Steps { get; } = [];

    /// <summary>Keeps the home group half loaded.</summary>
    protected bool HoldsLoading { get; set; }

    public void Dispose() => Game.Dispose();

    protected void Go(SceneId screen, object? param = null)
    {
        // NextScene only starts the change, so Expect is needed before a test can build on the new
        // screen.
        Scenes.NextScene(screen, param);
        Game.Expect(screen);
    }

    private sealed class ProbeManager(FrameworkFixture fixture) : SceneSManager(SceneId.HomeMain)
    {
        public override void OnStart()
        {
            fixture.Steps.Add($"home loads after {Scenes.BeforeScene}");
            base.OnStart();
            // Two waits make up the whole progress, so a load held in the second one stands at
            // 50%.
            _maxLoadProgress = CONNECT_WAIT + RESOUCES_WAIT;
        }

        public override void OnEnd() => fixture.Steps.Add("home ends");

        public override void OnClickBackKey() => Scenes.BackScene();

        protected override IEnumerable<Wait> OnLoadResouces()
        {
            _resoucesLoad = true;
            // The condition reads the property again when it is checked, so a test can release the
            // load at a later time.
            yield return Wait.Until(() => !fixture.HoldsLoading);
            _resoucesLoad = false;
        }
    }

    private sealed class ProbeScreen(List<string> steps) : SceneSBase
    {
        /// <summary>
        /// The parameter follows without a space, so tests pass " first" to get "HomeMain start
        /// first"; null adds nothing.
        /// </summary>
        public override void OnStart() => steps.Add($"{Name} start{(IsLive ? " live" : "")}{_openParam}");
        public override void OnShow() => steps.Add($"{Name} show");
        public override void OnShowing() => steps.Add($"{Name} showing");
        public override void OnHide() => steps.Add($"{Name} hide");
        public override void OnEnd() => steps.Add($"{Name} end");

        /// <summary>
        /// A click that gets through during a change would leave "pressed" in Steps.
        /// </summary>
        protected override Node Layout() => Kit.Page(Kit.Primary("押す", () => steps.Add("pressed")));
    }

    private sealed class ProbeDialog(List<string> steps) : DialogBase
    {
        private object? _name;

        public override void OnStart(object? param) => _name = param;
        public override void OnShowing() => steps.Add($"{_name} showing");
        public override void OnHide() => steps.Add($"{_name} hide");

        public override object? OnEnd()
        {
            if (closeCallback is null)
                steps.Add($"{_name} ends unheard");
            return _name;
        }

        protected override Node Layout() => new DialogFrame();
    }
}
