namespace Marbello.Content.Modelling;

/// <summary>Measures flat outlines and cuts them into triangles.</summary>
internal static class Polygon
{
    /// <summary>Points to the side from which the corners run clockwise, and is twice the area long.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Clips ears off the outline, which may be concave. The triangles keep its winding.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(List<Vector3> corners, Vector3 normal)
    {
        while (corners.Count >= 3)
        {
            int ear = 0;
            while (ear < corners.Count - 1 && !IsEar(corners, ear, normal))
                ear++;
            yield return Around(corners, ear);
            corners.RemoveAt(ear);
        }
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Around(List<Vector3> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    private static bool IsEar(List<Vector3> corners, int index, Vector3 normal)
    {
        var (a, b, c) = Around(corners, index);
        if (Turn(a, b, c) < 0)
            return false;

        foreach (var other in corners)
        {
            bool isCorner = other == a || other == b || other == c;
            if (!isCorner && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0)
                return false;
        }
        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
