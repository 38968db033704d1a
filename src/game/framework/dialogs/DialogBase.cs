namespace Marbello.Game.Framework;

/// <summary>The base of every dialog. It fills the canvas, and its steps are called in the order they stand here.</summary>
public abstract class DialogBase : View
{
    protected const float ANIM_SPEED = 0.2f;

    private Tween? _effect;

    protected DialogBase() => this.Fill();

    public enum CloseResult { None, OK, NG }

    /// <summary>Gets the record that <see cref="OnEnd"/> returns.</summary>
    public Action<object?>? closeCallback { get; set; }

    /// <summary>A close of this dialog is under way.</summary>
    public bool IsClose { get; internal set; }

    /// <summary>The show effect is over and no close has begun.</summary>
    public bool IsShowing => Opening is { IsDone: true } && !IsClose;

    /// <summary>The task that runs the show effect, until a close ends it.</summary>
    internal Routine? Opening { get; set; }

    /// <summary>While still inactive and not yet counted as open.</summary>
    public virtual void OnStart(object? param) { }

    public virtual void OnShow() { }

    public virtual Steps OnShowEffect()
    {
        DebugCommon.Log("DialogBase OnShowEffect");
        Active = true;
        Scale = Vector3.Zero;
        yield return Wait.For(ScaleEffect(1));
        yield return Wait.Frame;
    }

    /// <summary>The show effect is over.</summary>
    public virtual void OnShowing() { }

    public virtual void OnUpdate() { }

    public virtual Steps OnHideEffect()
    {
        DebugCommon.Log("DialogBase OnHideEffect");
        yield return Wait.For(ScaleEffect(0));
        yield return Wait.Frame;
    }

    public virtual void OnHide() { }

    /// <summary>The last step. Gives the close record.</summary>
    public virtual object? OnEnd() => null;

    public void CloseCallback()
    {
        var result = OnEnd();
        closeCallback?.Invoke(result);
    }

    /// <summary>Closes the topmost dialog, or all that are open.</summary>
    protected static void Close(bool all = false, bool effect = true)
    {
        if (all)
            DialogController.Instance.CloseDialogAll(effect);
        else
            DialogController.Instance.CloseDialog(effect);
    }

    private Tween ScaleEffect(float scale)
    {
        _effect?.Kill();
        return _effect = this.ScaleTo(scale, ANIM_SPEED);
    }

    /// <summary>The base of the close records that tell how a dialog was answered.</summary>
    public abstract class ResultParam
    {
        public CloseResult _result;
    }
}
