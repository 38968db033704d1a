namespace Marbello.Content.Maps;

/// <summary>Smooth, repeatable unevenness over the ground plan.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, changing over about <paramref name="scale"/> metres.</summary>
    public static float At(Vector2 point, float scale)
    {
        var cell = point / scale;
        var (x, y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var share = cell - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(Along(y), Along(y + 1), share.Y);

        float Along(int row) => float.Lerp(Corner(x, row), Corner(x + 1, row), share.X);
    }

    private static float Corner(int x, int y) => new Dice(x * 7919 + y * 104729).Between(-1, 1);
}
