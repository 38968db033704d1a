/*
 * Holds the confirmed text, the input method's unfinished text and a caret, and shows them through
 * a label. Only Edit assigns the text and caret; typing, navigation, presses and the Text setter
 * all end there, and it rebuilds what the label shows. Arrange then places the caret and underline
 * from the label's layout and scrolls the label. Focus is held twice, in IsFocused and in the
 * pointer router's Focused, so Focus and DropFocus set both together.
 */
using System.Globalization;
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A box to type in, with a caret and the input method's unfinished text. Lengths are UTF-16 units.</summary>
public class InputField : Control
{
    private const float Inset = 14;
    /// <summary>
    /// Also the underline's thickness, and the room kept beside the text so that a caret at its end
    /// is not clipped.
    /// </summary>
    private const float CaretWidth = 2;
    private const float HoverAlpha = 0.4f;
    private const double BlinkSeconds = 0.5;
    private const char Mask = '•';

    private readonly Widget _window;
    private readonly Panel _caretMark = new Panel(Color.Black).At(Anchor.TopLeft).PassThrough().Hidden();
    private readonly Panel _underline = new Panel(Color.Black).At(Anchor.TopLeft).PassThrough().Hidden();
    private string _text = "";
    /// <summary>
    /// Shown at the caret but no part of _text until Insert confirms it.
    /// </summary>
    private string _composition = "";
    /// <summary>
    /// An index into _text, from 0 to its length, that does not count the composition.
    /// </summary>
    private int _caret;
    private double _editTime;

    /// <summary>A field that wraps shows several lines; Enter ends the edit in either kind.</summary>
    public InputField(Label label, Label placeholder, bool wraps = false)
    {
        (Label, Placeholder) = (label.Verbatim().Aligned(Anchor.TopLeft), placeholder);
        var start = wraps ? Anchor.TopLeft : Anchor.Left;
        _window = new Widget { ClipsChildren = true }.FillX(Inset, Inset).FillY(wraps ? Inset : 0, wraps ? Inset : 0);
        Add(_window).With(placeholder.Aligned(start).Fill(), label.At(start).With(_underline, _caretMark));
        if (wraps)
            label.FillX(0, CaretWidth);
    }

    /// <summary>Raised for typing and for changes by code.</summary>
    public event Action<string>? Changed;

    /// <summary>On Enter and on a press elsewhere, before that press reaches its control.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; }

    public Label Placeholder { get; }

    /// <summary>The most that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters can be typed; without it, all that can be seen.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool Masked { get; set; }

    public Color FocusColor { get; set; } = Color.Black;

    public bool IsFocused { get; private set => Change(ref field, value); }

    public string Text
    {
        get => _text;
        // MaxLength and Accepts are not applied here, since only Insert checks them.
        set => Edit(value, value.Length);
    }

    /// <summary>Takes the keyboard, as a click does.</summary>
    public void Focus()
    {
        if (IsFocused)
            return;
        var pointer = Canvases.Current.Pointer;
        // Must come first: the other field's DropFocus sets Focused to null, which would undo the
        // next line.
        pointer.Focused?.EndEdit();
        (pointer.Focused, IsFocused) = (this, true);
        Host.Current.Platform.SetTextArea(CanvasBounds);
        Edit(_text, _text.Length);
    }

    /// <summary>Gives up the keyboard, keeping what the input method had not yet confirmed.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;
        Insert(_composition);
        // Focus goes before the event, so a handler may focus this or another field.
        DropFocus();
        EditEnded?.Invoke(_text);
    }

    public override void Arrange()
    {
        // Shown for the first half second after an edit, hidden for the next: 0.3 s gives 0, 0.7 s
        // gives 1.
        _caretMark.Active = IsFocused && (int)((Time.RealElapsed - _editTime) / BlinkSeconds) % 2 == 0;
        _underline.Active = _composition != "";
        if (!IsFocused)
        {
            Label.Offset = Vector2.Zero;
            return;
        }

        var (line, x) = Label.Layout.Locate(_caret + _composition.Length);
        var (firstLine, firstX) = Label.Layout.Locate(_caret);
        var height = line.Size * TextLayout.LineHeight;
        // Unfinished text that runs over several lines is underlined only on its last, from that
        // line's start.
        var (start, bottom) = (firstLine == line ? firstX : 0, line.Middle + height / 2);
        // Layout runs down and offsets run up: a height of 20 with its bottom at 40 gives -20.
        _caretMark.Colored(FocusColor).Sized(CaretWidth, height).Offset = new(x, height - bottom);
        _underline.Colored(FocusColor).Sized(x - start, CaretWidth).Offset = new(start, CaretWidth - bottom);
        // Scrolls only as far as the caret needs: in a window 200 wide, x = 250 gives -52.
        Label.Offset = new(Math.Min(0, _window.Width - CaretWidth - x), Math.Max(0, bottom - _window.Height));
    }

    internal void Type(IReadOnlyList<KeyInput> keys)
    {
        // Keys that follow Enter in the same batch are dropped, as focus is gone.
        for (var i = 0; i < keys.Count && IsFocused; i++)
            Type(keys[i]);
    }

    protected internal override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        var point = Label.FromCanvas(pointer.Position);
        Focus();
        // During a composition the label's indices are not those of _text, so the caret stays.
        if (_composition == "")
            Edit(_text, Label.Layout.IndexAt(new(point.X - Label.Box.X, Label.Box.Max.Y - point.Y), _text.Length));
    }

    protected internal override void Paint(Brush brush, SKRect box)
    {
        base.Paint(brush, box);
        if (Interactable && (IsFocused || IsHovered))
            brush.Frame(box, Radius, FocusColor.WithAlpha(IsFocused ? 1 : HoverAlpha), Border.Width + 1);
    }

    protected override void Deactivated() => DropFocus();

    private void Type(KeyInput key)
    {
        if (key.Kind == KeyKind.Text)
            Insert(key.Text);
        else if (key.Kind == KeyKind.Composition)
            Compose(key.Text);
        else if (key.Kind == KeyKind.Enter)
            EndEdit();
        else if (_composition == "")
            Navigate(key.Kind);
    }

    private void Navigate(KeyKind key)
    {
        // Steps by text elements, so a surrogate pair or a letter with its accents goes whole. At
        // either end before or after equals the caret, and nothing is removed.
        var before = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        var (text, caret) = key switch
        {
            KeyKind.Backspace => (_text[..before] + _text[_caret..], before),
            KeyKind.Delete => (_text[.._caret] + _text[after..], _caret),
            KeyKind.Left => (_text, before),
            KeyKind.Right => (_text, after),
            KeyKind.Home => (_text, 0),
            _ => (_text, _text.Length),
        };
        Edit(text, caret);
    }

    private void Compose(string unfinished)
    {
        _composition = unfinished;
        Edit(_text, _caret);
    }

    private void Insert(string typed)
    {
        _composition = "";
        typed = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false));
        var room = MaxLength > 0 ? Math.Max(0, MaxLength - _text.Length) : typed.Length;
        // Never splits a surrogate pair: with room for 1, a two-unit emoji is left out.
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Edit(_text.Insert(_caret, typed), _caret + typed.Length);
    }

    private void Edit(string text, int caret)
    {
        var changed = text != _text;
        (_text, _caret) = (text, caret);
        if (IsFocused)
            _editTime = Time.RealElapsed;
        var shown = text.Insert(caret, _composition);
        // One dot for each UTF-16 unit keeps caret indices valid in the masked text.
        Label.Text = Masked ? new(Mask, shown.Length) : shown;
        Placeholder.Active = shown == "";
        // Raised last, when all state agrees, so a handler may set Text again.
        if (changed)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// Discards the composition and raises no EditEnded; EndEdit confirms it beforehand.
    /// </summary>
    private void DropFocus()
    {
        if (!IsFocused)
            return;
        (Canvases.Current.Pointer.Focused, IsFocused) = (null, false);
        Host.Current.Platform.SetTextArea(null);
        Compose("");
    }
}
