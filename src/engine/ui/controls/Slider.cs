/*
 * Each new value passes through Confine, whether it comes from code, a moved limit or the pointer.
 * Presses and drags go through Follow to Fraction and on to Value, which raises Changed only if
 * the confined number differs. Paint reads Fraction back, so its knob geometry and the arithmetic
 * in Follow must stay inverses.
 */
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A value between two limits, shown as a filled track with an optional knob.</summary>
public class Slider : Control
{
    private const float KnobRim = 3;
    private const float KnobShadow = 4;
    private const float DisabledShade = 0.8f;

    private float _value;

    /// <summary>
    /// The first value is zero, or the nearest limit if zero lies outside: 5 for limits of 5 and
    /// 10.
    /// </summary>
    public Slider(float min = 0, float max = 1) => (Min, Max) = (min, max);

    /// <summary>Raised for drags and for changes by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set => SetLimit(ref field, value); }

    public float Max { get; set => SetLimit(ref field, value); }

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            if (Change(ref _value, Confine(value)))
                Changed?.Invoke(_value);
        }
    }

    /// <summary>How full the track is, from 0 to 1; 0 when the limits meet.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        // Lerp does not clamp, so a pointer beyond the track relies on Value to confine the
        // result.
        set => Value = float.Lerp(Min, Max, value);
    }

    public Color TrackColor { get; set => Change(ref field, value); } = Color.Black;

    public Color FillColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The track's height; without one it fills the box.</summary>
    public float? Thickness { get; set => Change(ref field, value); }

    public float KnobSize { get; set => Change(ref field, value); }

    protected internal override bool TakesDrags => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void Show(float value) => Change(ref _value, Confine(value));

    protected internal override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        Follow(pointer);
        base.OnDrag(pointer);
    }

    protected internal override void Paint(Brush brush, SKRect box)
    {
        var radius = (Thickness ?? box.Height) / 2;
        var track = box with { Top = box.MidY - radius, Bottom = box.MidY + radius };
        // The knob's centre stays half a knob from either end: width 200, knob 20 and fraction 0.5
        // give 10 + 0.5 * 180 = 100.
        var end = KnobSize / 2 + Fraction * (box.Width - KnobSize);
        var fill = Interactable ? FillColor : TrackColor.Shaded(DisabledShade);
        brush.Box(track, radius, TrackColor);
        // The fill is at least as wide as its two round ends. An empty track without a knob gets
        // none.
        if (end > 0)
            brush.Box(track with { Right = Math.Max(end, 2 * radius) }, radius, fill);
        if (KnobSize == 0)
            return;

        var knob = SKRect.Create(end - KnobSize / 2, box.MidY - KnobSize / 2, KnobSize, KnobSize);
        brush.Shadow(knob, KnobSize / 2, KnobShadow);
        brush.Box(knob, KnobSize / 2, Color.White);
        brush.Frame(knob, KnobSize / 2, fill, Interactable && (IsHovered || IsPressed) ? 2 * KnobRim : KnobRim);
    }

    private void Follow(PointerEvent pointer) =>
        Fraction = (FromCanvas(pointer.Position).X - Box.X - KnobSize / 2) / Math.Max(1, Width - KnobSize);

    /// <summary>
    /// NaN becomes Min. Rounding comes before the limits and sends halves to the even number, so
    /// 2.5 gives 2. Min wins if the limits cross.
    /// </summary>
    private float Confine(float value) =>
        float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    /// <summary>
    /// The limit is stored first, because Value's setter confines against it. With a value of 8,
    /// lowering Max to 5 sets 5 and raises Changed.
    /// </summary>
    private void SetLimit(ref float limit, float value)
    {
        Change(ref limit, value);
        Value = _value;
    }
}
