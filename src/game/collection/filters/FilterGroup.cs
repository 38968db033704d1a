namespace Marbello.Game.Collection;

/// <summary>One line of the filter dialog: a button for each value, counted from 1, and one for all of them.</summary>
/// <remarks>The list holds the values switched off and, unless all are on, a marker: the number after the last.</remarks>
public sealed class FilterGroup : Row
{
    private const float NameWidth = 128;

    /// <summary>The faces of a button, by <see cref="DialogFillter.SELECT_BUTTON"/> and the two after it.</summary>
    private static readonly Color[] Looks = [Theme.Blue, Theme.Ink, Theme.Paper];

    private readonly Button[] _buttons;

    public FilterGroup(string name, float buttonWidth, params string[] values) : base(Theme.Gap)
    {
        _buttons = [.. values.Append("すべて").Select((text, index) => Kit.Plain(text, () => Pressed?.Invoke(index + 1)))];
        Array.ForEach(_buttons[..^1], button => button.Wide(buttonWidth));
        this.With(Kit.Strong(name).Font(Theme.BodySize).Aligned(Anchor.Left).Wide(NameWidth)).With(_buttons[..^1]);
        this.With(Kit.Spring(), _buttons[^1].Wide(104)).Named(name).FillX();
        ShowLooks();
    }

    public List<int> SwitchedOff { get; } = [];

    /// <summary>Called with the value of the button pressed; the button for all has the marker.</summary>
    public Action<int>? Pressed { get; set; }

    private int Marker => _buttons.Length;

    public void Show(IEnumerable<int> switchedOff)
    {
        SwitchedOff.Clear();
        SwitchedOff.AddRange(switchedOff);
        ShowLooks();
    }

    /// <summary>While all are on, a press keeps only its own value; the button for all then keeps the first.</summary>
    public void Press(int value)
    {
        if (!SwitchedOff.Contains(Marker))
        {
            var kept = value == Marker ? 1 : value;
            Show(Enumerable.Range(1, Marker).Where(other => other != kept));
            return;
        }

        if (value == Marker)
            SwitchedOff.Clear();
        else if (!SwitchedOff.Remove(value))
            SwitchedOff.Add(value);
        ShowLooks();
    }

    public void ShowLooks()
    {
        for (var value = 1; value <= Marker; value++)
            _buttons[value - 1].Faced(Looks[LookOf(value)]);
    }

    private int LookOf(int value) =>
        SwitchedOff.Contains(value) ? DialogFillter.NONE_SELECT_BUTTON
        : value == Marker ? DialogFillter.ALL_SELECT_BUTTON
        : DialogFillter.SELECT_BUTTON;
}
