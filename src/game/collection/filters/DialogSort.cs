namespace Marbello.Game.Collection;

/// <summary>Picks the order of a list of cars.</summary>
public partial class DialogSort : DialogBase
{
    private ButtonDeleg? _buttonDelegate;

    public delegate void ButtonDeleg(int sortType);

    /// <summary>Whether an answer of the dialog is an order, and another than the present one.</summary>
    public static bool IsChange(int sortType, GameDefs.SortType present) =>
        sortType != (int)present && Enum.IsDefined((GameDefs.SortType)sortType);

    public override void OnStart(object? param)
    {
        if (param is not OpenParam open)
            return;
        _buttonDelegate += open.buttonDeleg;
        foreach (var (type, button) in _buttonImage.Index())
            button.Faced(type == open.sortType ? Theme.Blue : Theme.Paper);
    }

    private void SortTypeButton(int type)
    {
        _buttonDelegate?.Invoke(type);
        Close(all: true);
    }

    public class OpenParam
    {
        /// <summary>The present <see cref="GameDefs.SortType"/>.</summary>
        public int sortType;

        public ButtonDeleg? buttonDeleg;
    }
}
