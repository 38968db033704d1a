namespace Marbello.Engine.Rendering;

/// <summary>
/// How small a triangle a view can still make out. A mesh leaves out what would cover only a pixel or two, which in a
/// wide landscape is about half of it. The default value makes out everything.
/// </summary>
public readonly struct Eyesight
{
    /// <summary>The side in pixels of the square that a triangle must be able to fill.</summary>
    private const float SmallestSide = 1.6f;

    private const float SizeStep = 0.3f;
    private const float AlwaysSeen = 2.1f;

    /// <summary>Within so many times its height, a view is equally detailed all over, so that a plan shows no rings.</summary>
    private const float OverviewReach = 2.5f;

    /// <summary>
    /// However high it is, a plan keeps what is larger than this: without it, trees and roofs would have holes.
    /// </summary>
    private const float CoarsestOverview = 1.25f;

    /// <summary>The side in pixels of a hole that does not show, by which the plan of a whole map may be coarser still.</summary>
    private const float UnseenHole = 0.65f;

    private readonly Vector3 _eye;
    private readonly float _sizePerMetre;
    private readonly float _overviewSize;

    /// <param name="halfHeight">Half the view's height at one metre's distance.</param>
    public Eyesight(Vector3 eye, float halfHeight, int pixelRows)
    {
        (_eye, _sizePerMetre) = (eye, SmallestSide * 2 * halfHeight / pixelRows);
        _overviewSize = MathF.Min(eye.Y * _sizePerMetre, CoarsestOverview);
    }

    /// <summary>A view without perspective.</summary>
    public Eyesight(float metresPerPixel) => _overviewSize =
        MathF.Max(MathF.Min(SmallestSide * metresPerPixel, CoarsestOverview), UnseenHole * metresPerPixel);

    public static Eyesight Of(Camera camera, int pixelRows) => camera.Orthographic
        ? new(2 * camera.HalfView.Y / pixelRows)
        : new(camera.Node.WorldPosition, camera.HalfView.Y, pixelRows);

    /// <summary>The root of a triangle's area, rounded up to a few grades so that like ones can be culled together.</summary>
    public static float SizeOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var size = MathF.Sqrt(Vector3.Cross(b - a, c - a).Length() / 2);
        return size > AlwaysSeen ? float.PositiveInfinity : MathF.Ceiling(size / SizeStep) * SizeStep;
    }

    /// <summary>Whether triangles of a size are worth drawing anywhere in a box.</summary>
    public bool MakesOut(float size, in Bounds box)
    {
        var distance = Vector3.Distance(_eye, Vector3.Clamp(_eye, box.Min, box.Max));
        return size >= _overviewSize && (size >= distance * _sizePerMetre || distance < _eye.Y * OverviewReach);
    }
}
