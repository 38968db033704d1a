namespace Marbello.Engine.UI;

/// <summary>A clipped window on larger content that is dragged, flung or wheeled, and springs back at its ends.</summary>
public class ScrollView : Control
{
    private const float WheelStep = 96;
    private const float WheelRate = 18;
    private const float SpringRate = 14;
    private const float VelocityRate = 20;
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RubberBand = 0.4f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.25f;

    private Vector2 _grip;
    private Vector2 _wheelLeft;
    private Vector2 _lastPosition;

    /// <summary>The content is pinned to the top left, and fills the view in the direction that does not scroll.</summary>
    public ScrollView(Axes scrolls = Axes.Vertical, Widget? content = null)
    {
        (Scrolls, ClipsChildren) = (scrolls, true);
        Content = Add(content ?? new Widget()).At(Anchor.TopLeft);
        Content.Stretch |= Axes.Both & ~scrolls;
    }

    /// <summary>Late in each frame in which the content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>The directions in which the player can scroll; none locks the view.</summary>
    public Axes Scrolls { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Off for content without ends, such as a carousel.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public ScrollBar? Bar { get; internal set; }

    /// <summary>The content's offset: zero at the start; y grows toward later rows and x falls toward later columns.</summary>
    public Vector2 ContentPosition
    {
        get => Content.Offset;
        set => Content.Offset = value;
    }

    /// <summary>x from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom; beyond when overdrawn.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            return new(range.X > 0 ? -ContentPosition.X / range.X : 0, range.Y > 0 ? 1 - ContentPosition.Y / range.Y : 1);
        }
        set
        {
            Content.Arrange();
            StopMovement();
            ContentPosition = new Vector2(-value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>How far the content can move.</summary>
    public virtual Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size + Content.Margin.Total - Size);

    protected internal override bool TakesDrags => Scrolls != Axes.None;

    private Vector2 Freedom => new(Scrolls.HasFlag(Axes.Horizontal) ? 1 : 0, Scrolls.HasFlag(Axes.Vertical) ? 1 : 0);

    public void ScrollToStart() => NormalizedPosition = Vector2.UnitY;

    public void ScrollToEnd() => NormalizedPosition = Vector2.UnitX;

    public void StopMovement() => (Velocity, _wheelLeft) = (default, default);

    protected internal override void OnGrab() => StopMovement();

    protected internal override void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        var inside = Confine(ContentPosition);
        _grip = inside + (ContentPosition - inside) / RubberBand;
        base.OnBeginDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var wanted = _grip + (FromCanvas(pointer.Position) - FromCanvas(pointer.PressPosition)) * Freedom;
        var inside = Confine(wanted);
        ContentPosition = inside + (wanted - inside) * RubberBand;
        base.OnDrag(pointer);
    }

    protected internal override void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        base.OnEndDrag(pointer);
    }

    protected internal override bool OnWheel(float notches)
    {
        if (Scrolls == Axes.None)
            return false;
        var step = Scrolls == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        Velocity = Vector2.Zero;
        _wheelLeft = Confine(ContentPosition + _wheelLeft + step * notches * WheelStep) - ContentPosition;
        return true;
    }

    protected override void LateTick()
    {
        var seconds = Time.RealDelta;
        if (seconds > 0 && IsDragging && Inertia)
            Velocity = Vector2.Lerp(Velocity, (ContentPosition - _lastPosition) / seconds, Math.Min(1, VelocityRate * seconds));
        else if (seconds > 0 && !IsDragging)
            Coast(seconds);

        if (ContentPosition == _lastPosition)
            return;
        _lastPosition = ContentPosition;
        Scrolled?.Invoke();
    }

    private static Vector2 PartOf(Vector2 distance, float fraction) =>
        distance.Length() < RestingDistance ? distance : distance * Math.Min(1, fraction);

    private void Coast(float seconds)
    {
        var wheeled = PartOf(_wheelLeft, WheelRate * seconds);
        _wheelLeft -= wheeled;
        var position = ContentPosition + wheeled + Velocity * seconds;
        var inside = Confine(position);
        var overdrawn = position - inside;
        Velocity *= overdrawn == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds) : RubberBand;
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        ContentPosition = inside + (overdrawn - PartOf(overdrawn, SpringRate * seconds));
    }

    private Vector2 Confine(Vector2 position)
    {
        var range = Range;
        return Bounded ? Vector2.Clamp(position, new(-range.X, 0), new(0, range.Y)) : position;
    }
}
