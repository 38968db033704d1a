namespace Marbello.Content.Maps;

/// <summary>Counts the triangles in the heaviest view from the cab, which looks level and so sees the most.</summary>
public static class ViewBudget
{
    /// <summary>What a view may hold, less a train and what the player will add.</summary>
    public const int Triangles = 50_000;

    private const float CellSize = 48;

    /// <summary>Half the game's view at one metre's distance.</summary>
    private static readonly Vector2 HalfView = new Vector2(Screen.Width, Screen.Height) / Screen.Height * float.TanPi(45f / 360);

    /// <summary>Names the line of the track from which too much is seen.</summary>
    public static void Check(Diorama diorama)
    {
        if (Heaviest(diorama) is not ( > Triangles and var triangles, var cab))
            return;
        var origin = diorama.Site.Map.Pieces.First(piece => piece.Ends.Contains(cab)).Origin;
        throw new ContentException(origin, $"the cab at {cab} sees {triangles} triangles, over the budget of {Triangles}");
    }

    /// <summary>Culls as the renderer does: by squares of ground and by size of triangle.</summary>
    public static (int Triangles, TrackEnd Cab) Heaviest(Diorama diorama)
    {
        var pieces = diorama.Whole.Triangles
            .CountBy(face => (Centre: Vector3.Round(face.Centre with { Y = 0 } / CellSize) * CellSize,
                Size: Eyesight.SizeOf(face.A, face.B, face.C)))
            .ToList();
        return diorama.Site.Map.Pieces.SelectMany(piece => piece.Ends).Select(cab => (Seen: Seen(cab), cab))
            .MaxBy(view => view.Seen);

        int Seen(TrackEnd cab) => pieces.Where(piece => Sees(cab, piece.Key.Centre, piece.Key.Size)).Sum(piece => piece.Value);
    }

    private static bool Sees(TrackEnd cab, Vector3 centre, float size)
    {
        var (seen, half) = ((centre - cab.Point).Quartered(-(int)cab.Heading), new Vector3(CellSize / 2));
        return Math.Abs(seen.X) - half.X < (seen.Z + half.Z) * HalfView.X && seen.Z > -half.Z
            && new Eyesight(cab.Point, HalfView.Y, Screen.Height).MakesOut(size, new(centre - half, centre + half));
    }
}
