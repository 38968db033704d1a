namespace Marbello.Engine.UI;

/// <summary>A control that is clicked. Its face shows when it is under the pointer, pressed or disabled.</summary>
public class Button : Control
{
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.9f;
    private const float DisabledAlpha = 0.7f;

    /// <summary>A face brighter than this cannot be seen to lighten, and darkens under the pointer instead.</summary>
    private const float PaleFace = 0.85f;

    private static readonly Color PaleHover = new(0.99f, 0.96f, 0.89f);
    private static readonly Color ClearHover = new(0.5f, 0.5f, 0.5f, 0.14f);

    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>The label that names the button, if it has one.</summary>
    public Label? Caption { get; set; }

    public Icon? Icon { get; set; }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => (Caption ?? throw new InvalidOperationException($"{this} has no caption.")).Text = value;
    }

    /// <summary>The face while not interactable; without one the face keeps its colour.</summary>
    public Color? DisabledColor { get; set => Change(ref field, value); }

    /// <summary>Off for a button that must stay unseen, such as a whole screen that takes a tap.</summary>
    public bool Highlights { get; set => Change(ref field, value); } = true;

    protected override Color FaceColor => this switch
    {
        { Interactable: false } => DisabledColor ?? Color,
        { Highlights: false } or { IsHovered: false } => Color,
        { Color.A: 0 } => ClearHover,
        { IsPressed: true } => Color.Shaded(PressShade),
        { Color: { R: > PaleFace, G: > PaleFace } } => Color * PaleHover,
        _ => Color.Lerp(Color, Color.White.WithAlpha(Color.A), HoverLight),
    };

    public override void Arrange()
    {
        var alpha = Interactable ? 1 : DisabledAlpha;
        Caption?.Alpha = alpha;
        Icon?.Alpha = alpha;
        base.Arrange();
    }

    protected internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
