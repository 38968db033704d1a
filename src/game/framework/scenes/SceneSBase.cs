namespace Marbello.Game.Framework;

/// <summary>The base of every screen. Its scene group's manager calls the steps, in the order they stand here.</summary>
public abstract class SceneSBase : View
{
    protected SceneSManager? _sceneSManager;
    protected object? _openParam;

    protected SceneSBase() => this.Fill();

    public void SetOpenParam(object? param) => _openParam = param;

    /// <summary>While still inactive, with the screen before it hidden but not yet ended. Overrides call this first.</summary>
    public virtual void OnStart() => _sceneSManager = SceneController.Instance.SceneSManager;

    public virtual void OnShow() { }

    /// <summary>The fade is over and the screen before it has ended.</summary>
    public virtual void OnShowing() { }

    public virtual void OnUpdate() { }

    /// <summary>False if the screen has handled the key itself.</summary>
    public virtual bool OnClickBackKey() => true;

    /// <summary>Like <see cref="OnEnd"/>, not called when the whole scene group is left.</summary>
    public virtual void OnHide() { }

    public virtual void OnEnd() { }
}
