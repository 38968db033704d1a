using System.Numerics;
using Marbello.Engine.Rendering;
using Marbello.Game.Field;

namespace Marbello.Journeys;

/// <summary>Tests lines of sight against the very faces of a built map: its ground, its track and its buildings.</summary>
public sealed class Sightline
{
    private readonly List<(Bounds Box, Vector3[] Corners, string Name)> _parts = [];

    public Sightline(MapManager map)
    {
        foreach (var root in new[] { map.MapRoot, map.RailRoot, map.StructureRoot })
        {
            var solid = root.GetAll<MeshRenderer>().Where(part => part is { IsLive: true, Material.Shading: Shading.Lit });
            foreach (var part in solid)
            {
                var (points, indices) = (part.Mesh.Positions, part.Mesh.Indices);
                var corners = Array.ConvertAll(indices, index => part.Node.ToWorld(points[index]));
                _parts.Add((part.WorldBounds, corners, part.Node.Parent?.Name + "/" + part.Node.Name));
            }
        }
    }

    /// <summary>The share of the way from one point to the other at which a face first crosses it, and whose face it is.</summary>
    public (float? Share, string? Name) Blocked(Vector3 from, Vector3 to)
    {
        string? name = null;
        var (way, nearest) = (to - from, float.PositiveInfinity);
        var box = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to));
        foreach (var (bounds, corners, partName) in _parts)
        {
            if (!bounds.Overlaps(box))
                continue;
            for (var i = 0; i < corners.Length; i += 3)
            {
                if (Crossing(from, way, corners[i], corners[i + 1], corners[i + 2]) is { } share && share < nearest)
                    (nearest, name) = (share, partName);
            }
        }
        return float.IsFinite(nearest) ? (nearest, name) : (null, null);
    }

    /// <summary>Where a segment crosses a triangle, from either side, as a share of its length.</summary>
    private static float? Crossing(Vector3 origin, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(way, q) / determinant;
        var share = Vector3.Dot(ac, q) / determinant;
        return u is >= 0 and <= 1 && v >= 0 && u + v <= 1 && share is > 0 and <= 1 ? share : null;
    }
}
