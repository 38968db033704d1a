namespace Marbello.Content.Trains;

/// <summary>A body from a flat rear end to its tip, which is a nose or another flat end.</summary>
internal sealed record Hull(Section Section, float Rear, float Tip, Contour? Nose = null)
{
    /// <summary>Where the nose leaves the full section.</summary>
    public float Root => Tip - (Nose?.Length ?? 0);

    public Skin Build(Paint paint)
    {
        var skin = new Skin();
        Stretch(skin, paint, [.. Section.Points.Select(point => (Vector3[])[.. Flank(point.Width, point.Y, Rear, Root)])]);
        Vector3[] end = [.. Section.Points.Select(point => new Vector3(point.Width, point.Y, 0))];
        end = [new(0, Section.Sill, 0), .. end, new(0, Section.Top, 0)];
        skin.Add(paint, [.. end.Reverse().Select(point => point with { Z = Rear })]);

        if (Nose is null)
        {
            skin.Add(paint, [.. end.Select(point => point with { Z = Tip })]);
            return skin;
        }

        var heights = Section.Points.Select(point => point.Y)
            .Union(Nose.Levels.Select(level => level.Y).Where(y => y > Section.Sill && y < Section.Top))
            .Order();
        Stretch(skin, paint, [.. heights.Select(y => NoseRow(Nose, y))]);
        return skin;
    }

    private static Vector3[] Flank(float width, float y, float from, float to) => [new(width, y, from), new(width, y, to)];

    private Vector3[] NoseRow(Contour nose, float y) =>
        [new(Section.WidthAt(y), y, Root), .. nose.Waterline(y, Section.WidthAt(y), Tip)];

    /// <summary>Joins rows of points that lie one above the other, and roofs the top row over to the centre line.</summary>
    private static void Stretch(Skin skin, Paint paint, Vector3[][] rows)
    {
        rows = [.. rows, Array.ConvertAll(rows[^1], point => point with { X = 0 })];
        foreach (var (low, high) in rows.Zip(rows.Skip(1)))
        {
            for (int i = 0; i + 1 < low.Length; i++)
                skin.Add(paint, low[i], high[i], high[i + 1], low[i + 1]);
        }
    }
}
