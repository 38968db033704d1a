namespace Marbello.Game.Framework.Legacy;

/// <summary>What an older dialog shows inside its frame.</summary>
public abstract class DialogContents : Widget
{
    public DialogFrame Frame
    {
        get => field ?? throw new InvalidOperationException("Dialogs are made by DialogManager.CreateDialog.");
        internal set;
    }

    public void Show()
    {
        Frame.Active = true;
        Frame.SiblingIndex = int.MaxValue;
        DialogManager.Instance.AddDialog(Frame);
    }

    public void Close() => DialogManager.Instance.RemoveDialog(Frame);
}
