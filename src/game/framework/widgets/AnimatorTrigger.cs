namespace Marbello.Game.Framework;

/// <summary>Forwards the events of an animation to one callback, which may be replaced between events.</summary>
public sealed class AnimatorTrigger : Component
{
    private Action? _callBack;

    public void SetCallBack(Action? callBack) => _callBack = callBack;

    public void OnAnimationEvent() => _callBack?.Invoke();
}
