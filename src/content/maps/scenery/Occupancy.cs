using System.Collections;

namespace Marbello.Content.Maps;

/// <summary>Which ground of a board is taken, in squares of 2 m.</summary>
public sealed class Occupancy(Area board)
{
    private const float Square = 2;

    private readonly int _columns = (int)(board.Size.X / Square) + 1;
    private readonly BitArray _taken = new(((int)(board.Size.X / Square) + 1) * ((int)(board.Size.Y / Square) + 1));

    public bool IsFree(Area area) =>
        board.Distance(area.Min) < 0 && board.Distance(area.Max) < 0 && !Squares(area).Any(_taken.Get);

    public void Take(Area area)
    {
        foreach (int square in Squares(area))
            _taken[square] = true;
    }

    /// <summary>The squares whose centres lie in the area, so that areas which only touch share none.</summary>
    private IEnumerable<int> Squares(Area area)
    {
        var (low, high) = (Index(area.Min), Index(area.Max));
        for (int row = (int)low.Y; row < high.Y; row++)
        {
            for (int column = (int)low.X; column < high.X; column++)
                yield return row * _columns + column;
        }

        Vector2 Index(Vector2 point) => Vector2.Round((Vector2.Clamp(point, board.Min, board.Max) - board.Min) / Square);
    }
}
