namespace Marbello.Engine.UI;

/// <summary>Children in equal cells, row by row from the top left. A child is anchored in its cell, or fills it.</summary>
public class Grid : LayoutGroup
{
    public Grid(int columns, float cellWidth, float cellHeight, float gap = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        (Columns, CellSize, Gap, Align) = (columns, new(cellWidth, cellHeight), new(gap), Anchor.Top);
    }

    public int Columns { get; }

    public Vector2 CellSize { get; set; }

    public Vector2 Gap { get; set; }

    private Vector2 Block =>
        Vector2.Max(Vector2.Zero, new Vector2(Columns, (Items.Count + Columns - 1) / Columns) * (CellSize + Gap) - Gap);

    protected override Vector2 Measure() => Block;

    protected override void Place()
    {
        var corner = CornerOf(Block);
        for (var i = 0; i < Items.Count; i++)
        {
            Assign(Items[i], corner + new Vector2(i % Columns, i / Columns) * (CellSize + Gap), CellSize);
            Items[i].Arrange();
        }
    }
}
