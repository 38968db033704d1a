/*
 * Describes where a line stops and which way it points outward, so that pieces can be matched end
 * to end.
 */
using static System.FormattableString;

namespace Marbello.Content.Maps;

/// <summary>The end of a line, and the way that a train leaves by it.</summary>
public readonly record struct TrackEnd(Vector3 Point, Heading Heading)
{
    private const float Tolerance = 0.01f;

    public Vector3 Forward => Vector3.UnitZ.Quartered((int)Heading);

    /// <summary>
    /// The mask wraps the turn: West, 3, becomes 5 and then 1, East.
    /// </summary>
    public TrackEnd Reversed => this with { Heading = (Heading)(((int)Heading + 2) & 3) };

    public static TrackEnd First(Vector3[] line) => Leaving(line[0], line[1]);

    public static TrackEnd Last(Vector3[] line) => Leaving(line[^1], line[^2]);

    /// <summary>
    /// Joined ends face each other, so two ends at one point with the same heading do not meet.
    /// </summary>
    public bool Meets(TrackEnd other) => Vector3.Distance(Point, other.Point) < Tolerance && Reversed.Heading == other.Heading;

    public override string ToString() =>
        Invariant($"({Point.X:0.#}, {Point.Z:0.#}) heading {Heading.ToString().ToLowerInvariant()}");

    /// <summary>
    /// Snaps to the nearest quarter; a bearing of -90 or 270 gives 3, West.
    /// </summary>
    private static TrackEnd Leaving(Vector3 end, Vector3 inner) =>
        new(end, (Heading)((int)MathF.Round((end - inner).OnPlan.Bearing / 90) & 3));
}
