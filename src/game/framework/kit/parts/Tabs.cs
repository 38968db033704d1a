namespace Marbello.Game.Framework;

/// <summary>A row of buttons of which one, in blue, is selected.</summary>
public sealed class Tabs : Row
{
    private readonly Button[] _buttons;

    /// <summary>A click selects its tab and then calls back with its index, also when it was selected already.</summary>
    public Tabs(IEnumerable<string> names, Action<int>? onClick = null, float tabWidth = 168) : base(Theme.Gap)
    {
        _buttons = [.. names.Select((name, index) => Kit.Plain(name, () => Click(index, onClick)).Wide(tabWidth))];
        AddRange(_buttons);
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons => _buttons;

    /// <summary>Setting it only changes the look; -1 selects none.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _buttons.Length; i++)
                _buttons[i].Faced(i == value ? Theme.Blue : Theme.Paper);
        }
    }

    private void Click(int index, Action<int>? onClick)
    {
        Selected = index;
        onClick?.Invoke(index);
    }
}
