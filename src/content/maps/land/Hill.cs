namespace Marbello.Content.Maps;

/// <summary><c>hill x z radiusX radiusZ height</c>. It gives way to track and water.</summary>
public sealed class Hill(Statement line) : Region
{
    private readonly Oval _foot = Oval.Read(line);
    private readonly float _height = line.Int();

    public override float Height(Vector2 point)
    {
        float rise = Math.Max(0, 1 - _foot.Reach(point));
        return _height * float.Lerp(rise, rise * rise * (3 - 2 * rise), 0.6f) * (1 + 0.13f * Noise.At(point, 45));
    }
}
