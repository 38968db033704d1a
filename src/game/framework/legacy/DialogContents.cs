namespace Marbello.Game.Framework.Legacy;

/// <summary>What an older dialog shows inside its frame.</summary>
public abstract class DialogContents : Widget
{
    /// <summary>Set by <see cref="DialogManager.CreateDialog"/>; contents made otherwise have none and show nothing.</summary>
    public DialogFrame? Frame { get; internal set; }

    public void Show()
    {
        if (Frame is not { } frame)
            return;
        frame.Active = true;
        frame.SiblingIndex = int.MaxValue;
        DialogManager.Instance?.AddDialog(frame);
    }

    public void Close()
    {
        if (Frame is { } frame)
            DialogManager.Instance?.RemoveDialog(frame);
    }
}
