namespace Marbello.Engine.UI;

public partial class Widget
{
    private Vector2 _notedSize;
    private (Widget? Owner, Vector2 TopLeft, Vector2 Size) _slot;

    /// <summary>The point of this box that is pinned to the same point of the parent's box.</summary>
    public Anchor Anchor { get; set => Move(ref field, value); } = Anchor.Center;

    /// <summary>How far the box is moved from where its anchor, or a row or column, puts it.</summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    /// <summary>The point that <see cref="Position"/> names, and about which the widget scales and turns.</summary>
    public Anchor Pivot { get; set => Move(ref field, value); } = Anchor.Center;

    /// <summary>The directions in which the box takes its parent's size less the margin.</summary>
    public Axes Stretch { get; set => Move(ref field, value); }

    public Edges Margin { get; set => Move(ref field, value); }

    /// <summary>The width that was set, or null for a widget as wide as its content.</summary>
    public float? FixedWidth { get; set => Move(ref field, value); }

    public float? FixedHeight { get; set => Move(ref field, value); }

    public float Width
    {
        get => Stretches(Axes.Horizontal) ? Math.Max(0, RoomWidth - Margin.Total.X) : FixedWidth ?? NaturalSize.X;
        set => (FixedWidth, Stretch) = (value, Stretch & ~Axes.Horizontal);
    }

    public float Height
    {
        get => Stretches(Axes.Vertical) ? Math.Max(0, RoomHeight - Margin.Total.Y) : FixedHeight ?? NaturalSize.Y;
        set => (FixedHeight, Stretch) = (value, Stretch & ~Axes.Vertical);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Where the pivot lies relative to the parent's pivot: by default, centre to centre.</summary>
    public override Vector3 Position
    {
        get => new(RestPosition + Offset, 0);
        set => Offset = value.AsVector2() - RestPosition;
    }

    /// <summary>This box, relative to the pivot.</summary>
    public Rect Box
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright rectangle of the canvas that this box covers.</summary>
    public Rect CanvasBounds => Box.Transformed(CanvasMatrix);

    internal Matrix3x2 CanvasMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The size that the content asks for, used where none is set.</summary>
    protected virtual Vector2 NaturalSize => Vector2.Zero;

    private Widget? Container
    {
        get
        {
            var node = Parent;
            while (node is not (null or Widget))
                node = node.Parent;
            return (Widget?)node;
        }
    }

    private bool HasSlot => _slot.Owner is not null && _slot.Owner == Parent;

    private float RoomWidth => HasSlot ? _slot.Size.X : Container?.Width ?? Screen.Width;

    private float RoomHeight => HasSlot ? _slot.Size.Y : Container?.Height ?? Screen.Height;

    private Vector2 RestPosition
    {
        get
        {
            (Parent as LayoutGroup)?.Settle();
            var container = Container;
            var outer = container?.Size ?? Screen.Size;
            var corner = -(container?.Pivot ?? LooseOrigin).Of(outer);
            if (HasSlot)
                corner += new Vector2(_slot.TopLeft.X, outer.Y - _slot.TopLeft.Y - _slot.Size.Y);
            var room = (HasSlot ? _slot.Size : outer) - Margin.Total;
            var size = Size;
            return corner + new Vector2(Margin.Left, Margin.Bottom) + Anchor.Of(room - size) + Pivot.Of(size);
        }
    }

    /// <summary>A canvas stands in canvas space. Any other widget without a parent acts as if it hung on a canvas.</summary>
    private Anchor LooseOrigin => this is Canvas ? Anchor.BottomLeft : Anchor.Center;

    public bool Stretches(Axes axis) => (Stretch & axis) != 0;

    /// <summary>Lays out the rows, columns and grids in and below this widget now, ahead of the next frame.</summary>
    public virtual void Arrange() => ArrangeBelow(this);

    /// <summary>Turns a point of the canvas into a point of this box, relative to the pivot.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Whether a point of the canvas lies in this box, covered or not.</summary>
    public virtual bool Contains(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) && Box.Contains(Vector2.Transform(point, inverse));

    /// <summary>Gives a child the room that it has in place of this whole box. The corner is measured right and down.</summary>
    protected void Assign(Widget child, Vector2 topLeft, Vector2 size) => child.Move(ref child._slot, (this, topLeft, size));

    internal static void ArrangeBelow(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is Widget { Active: true } widget)
                widget.Arrange();
            else if (node.Children[i].Active)
                ArrangeBelow(node.Children[i]);
        }
    }

    /// <summary>A size that follows the children's changes unannounced; this moves whatever is anchored in it.</summary>
    internal void NoteSize() => Move(ref _notedSize, Size);

    private void Move<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        TransformChanged();
    }
}
