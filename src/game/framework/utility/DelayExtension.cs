namespace Marbello.Game.Framework;

/// <summary>Calls something later, as a task of its owner.</summary>
public static class DelayExtension
{
    public static Routine DelayTime(this SceneObject owner, float waitTime, Action? callBack) =>
        owner.Run(DelayTask(waitTime, callBack));

    private static Steps DelayTask(float waitTime, Action? callBack)
    {
        yield return Wait.Seconds(waitTime);
        callBack?.Invoke();
    }
}
