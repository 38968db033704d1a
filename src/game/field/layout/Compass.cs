namespace Marbello.Game.Field;

/// <summary>The direction codes of line ends and road sides: 0 is +z, 1 is +x, 2 is -z and 3 is -x.</summary>
public static class Compass
{
    public const int Count = 4;
    public const float QuarterTurn = 90;
    public const float HalfTurn = 180;
    public const float FullTurn = 360;

    public static int CodeOf(Vector3 way) => MathF.Abs(way.X) < MathF.Abs(way.Z) ? (way.Z >= 0 ? 0 : 2) : (way.X >= 0 ? 1 : 3);

    public static Vector3 WayOf(int code) => Wrap(code) switch
    {
        0 => Vector3.UnitZ,
        1 => Vector3.UnitX,
        2 => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    public static int Wrap(int code) => (code % Count + Count) % Count;

    public static int Opposite(int code) => Wrap(code + Count / 2);

    /// <summary>The whole quarter turns in an angle, from 0 to 3.</summary>
    public static int Quarters(float degrees) => Wrap((int)(degrees / QuarterTurn));
}
