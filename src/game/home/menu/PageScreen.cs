namespace Marbello.Game.Home;

/// <summary>A screen of the home scene that is a plain page under the header. Its constructor fills <see cref="Body"/>.</summary>
public abstract class PageScreen : SceneSBase
{
    /// <summary>Where a list begins under a row of tabs or small buttons.</summary>
    protected const float BelowTools = Theme.SmallButtonHeight + Theme.Edge;

    /// <summary>The area below the header and inside the margins.</summary>
    protected Widget Body { get; } = new Widget().Fill();

    public override void OnShow()
    {
        DebugCommon.Log($"{Name} OnShow");
        HomeSceneSManager.Current?.DrawPage();
    }

    protected sealed override Node Layout() => Kit.Page(Body);
}
