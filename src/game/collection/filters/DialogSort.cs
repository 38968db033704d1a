namespace Marbello.Game.Collection;

/// <summary>Picks the order of a list of cars.</summary>
public partial class DialogSort : DialogBase
{
    /// <summary>The looks of a button: the present order, and the others.</summary>
    public const int SELECT_BUTTON = 0, NONE_SELECT_BUTTON = 1;

    private static readonly Color[] ButtonSprites = [Theme.Blue, Theme.Paper];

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
            button.Faced(ButtonSprites[type == open.sortType ? SELECT_BUTTON : NONE_SELECT_BUTTON]);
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
