namespace Marbello.Content.Rails;

/// <summary>A wooded mound over track that runs along z, with its bore and stone portals.</summary>
public static class Tunnels
{
    public const float HalfWidth = 36;

    /// <summary>How much of a joint, from the edge of the board, lies under its mound.</summary>
    public const float JointCover = 70;

    /// <summary>With its trees, a mound stays below the camera that follows a train.</summary>
    private const float MoundHeight = 14;

    private const float TreeScale = 0.55f;
    private const float PortalHeight = 10.5f;
    private const float SectionSpacing = 14;

    private static readonly Paint Dark = 0x24232A;
    private static readonly Paint Soot = 0x5E5850;

    private static readonly Vector2[] Bore =
    [
        new(-3.6f, Gauge.Ground), new(-3.6f, 5), new(-2.4f, 7.2f), new(0, 8),
        new(2.4f, 7.2f), new(3.6f, 5), new(3.6f, Gauge.Ground),
    ];

    private static readonly Vector2[] PortalFace =
        [new(13, Gauge.Ground), new(5.5f, PortalHeight), new(-5.5f, PortalHeight), new(-13, Gauge.Ground)];

    /// <summary>The mound's outline for a half width and a height of 1.</summary>
    private static readonly Vector2[] Hump =
        [new(-1, 0), new(-0.72f, 0.42f), new(-0.42f, 0.86f), new(0, 1), new(0.42f, 0.86f), new(0.72f, 0.42f), new(1, 0)];

    public static Shape Through(RailPiece piece)
    {
        float half = piece.Size / 2f - 1;
        return Mound(piece, -half, half, t => float.SinPi(t)).Add(Portal(), new(0, 0, -half)).Add(Portal(), new(0, 0, half), 180);
    }

    /// <summary>A mound that is cut off by the edge of the board, where the bore ends in darkness.</summary>
    public static Shape AtEdge(RailPiece piece)
    {
        float edge = piece.Size / 2f, mouth = edge - JointCover;
        return Mound(piece, mouth, edge, t => float.SinPi(t / 2))
            .Add(Portal(), new(0, 0, mouth))
            .Panel(Dark, new(0, 4, piece.IsClosedJoint ? mouth + 1 : edge - 0.5f), -Vector3.UnitZ, 8, 9);
    }

    private static Shape Mound(RailPiece piece, float from, float to, Func<float, float> fullness)
    {
        var (dice, snowy) = (new Dice(piece.RailId), piece.Style == "snow");
        int steps = (int)((to - from) / SectionSpacing);
        Vector3[][] rings = [.. Enumerable.Range(0, steps + 1).Select(step => Section((float)step / steps))];
        Paint[] tones = snowy ? [Works.Snow, 0xD9E4F4] : [0x7DB54F, 0x74AC4A, 0x86BC55];

        var mound = new Shape().Loft(Dark, rings, capped: false).Triangles.Where(face => face.Normal.Y > 0)
            .Aggregate(new Shape(), (shape, face) => shape.Add(face with { Paint = dice.Pick(tones) }));
        if (fullness(1) > 0.5f)
            mound.Face(Works.Timber, Vector3.UnitZ, rings[^1]);
        foreach (var spot in rings[1..^1].SelectMany(ring => ring[1..^1]).Where(_ => dice.Chance(0.45f)))
        {
            var kind = snowy ? TreeKind.SnowFir : dice.Pick([TreeKind.Fir, TreeKind.Round]);
            mound.Add(Trees.Far(kind, dice), spot - Vector3.UnitY * TreeScale, 0, TreeScale);
        }
        return mound.Add(Lining(from, to));

        Vector3[] Section(float t)
        {
            float full = MathF.Sqrt(Math.Max(0, fullness(t))), z = float.Lerp(from, to, t);
            var size = new Vector2(float.Lerp(12, HalfWidth, full), float.Lerp(PortalHeight - 0.4f, MoundHeight, full));
            return Array.ConvertAll(Hump, point =>
                new Vector3(point * size * dice.Between(1 - 0.14f * full, 1), z) + Vector3.UnitY * Gauge.Ground);
        }
    }

    /// <summary>
    /// The inside of the bore, in rings of two tones with lamps between them, so that speed shows from the cab.
    /// </summary>
    private static Shape Lining(float from, float to)
    {
        var lining = new Shape().Flat(Dark, new(0, Gauge.Ground + 0.05f, (from + to) / 2), new(2 * Bore[^1].X, to - from));
        int rings = (int)((to - from) / SectionSpacing);
        for (int ring = 0; ring < rings; ring++)
        {
            var (near, far) = (float.Lerp(from, to, (float)ring / rings), float.Lerp(from, to, (ring + 1f) / rings));
            var lamp = new Shape().Panel(Paint.Lamp(0xFFD98A), new(3.4f, 4.2f, (near + far) / 2), -Vector3.UnitX, 2.4f, 0.5f);
            var paint = ring % 2 == 0 ? Soot : Soot.Shade(0.8f);
            lining.Sweep(paint, [new(0, 0, near), new(0, 0, far)], [.. Enumerable.Reverse(Bore)]).AddBothSides(lamp);
        }
        return lining;
    }

    /// <summary>Faces -z.</summary>
    private static Shape Portal()
    {
        var portal = new Shape().Extrude(Works.Stone, [.. Bore, .. PortalFace], -1, 0.6f)
            .Box(Works.Concrete, new(0, PortalHeight, -0.2f), new(12, 0.7f, 1.6f));
        for (int i = 1; i < Bore.Length; i++)
            portal.Face(Works.Concrete, -Vector3.UnitZ, Ring(i - 1, 1), Ring(i, 1), Ring(i, 1.16f), Ring(i - 1, 1.16f));
        return portal;

        static Vector3 Ring(int index, float scale) => new(Bore[index] * scale, -1.04f);
    }
}
