/*
 * Lays items out in two steps that the group's Arrange runs in turn. Measure sizes the fixed items
 * first, splits what is left among the stretching ones, and leaves _share and _length for Place,
 * which walks the line and gives each item its slot.
 */
namespace Marbello.Engine.UI;

/// <summary>Children one after another. Those that stretch along the line share the length that the others leave.</summary>
public abstract class LineLayout(Axes direction, float gap) : LayoutGroup
{
    private readonly int _along = direction == Axes.Horizontal ? 0 : 1;
    private readonly int _across = direction == Axes.Horizontal ? 1 : 0;
    private float _share;
    private float _length;

    public float Gap { get; set; } = gap;

    protected override Vector2 Measure()
    {
        var needed = Vector2.Zero;
        needed[_along] = Gap * Math.Max(0, Items.Count - 1);
        var room = Inner;
        var growing = 0;
        foreach (var item in Items)
        {
            if (item.Stretches(direction))
            {
                growing++;
                continue;
            }

            var length = MeasureItem(item, room, ref needed);
            needed[_along] += length;
        }

        // With an inner length of 300, a gap of 10 and three items, one fixed at 80, 100 is needed
        // and the other two get 100 each. The share is zero when the fixed items overfill the
        // line.
        _share = growing > 0 ? Math.Max(0, room[_along] - needed[_along]) / growing : 0;
        _length = needed[_along] + _share * growing;
        room[_along] = _share;
        foreach (var item in Items)
        {
            if (item.Stretches(direction))
                MeasureItem(item, room, ref needed);
        }

        return needed;
    }

    protected override void Place()
    {
        var room = Inner;
        room[_along] = _share;
        var advance = 0f;
        foreach (var item in Items)
        {
            Assign(item, Vector2.Zero, room);
            var size = item.Size + item.Margin.Total;
            // The whole line's length decides where the line starts, but each item is aligned
            // across it by its own size.
            var corner = CornerOf(size.WithElement(_along, _length));
            corner[_along] += advance;
            Assign(item, corner, size);
            advance += size[_along] + Gap;
        }
    }

    private float MeasureItem(Widget item, Vector2 room, ref Vector2 needed)
    {
        Assign(item, Vector2.Zero, room);
        item.Arrange();
        var size = item.Size + item.Margin.Total;
        // An item that stretches across takes the size it is given, so it has no say in what the
        // group needs.
        if (!item.Stretches(Axes.Both & ~direction))
            needed[_across] = Math.Max(needed[_across], size[_across]);
        return size[_along];
    }
}
