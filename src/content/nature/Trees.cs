/*
 * Builds plants and rocks from a few primitives: crowns, tiers, palms and low domes. Near and Far
 * both pick a paint for the kind first and then choose a builder, with less detail in Far. All
 * variation comes from the dice that the caller passes in, so the same throws give the same shape,
 * and changing the number or order of throws changes whatever is built after it. The builders
 * extend a shape in place and hand it back, which lets calls be chained.
 */
namespace Marbello.Content.Nature;

/// <summary>
/// Trees, bushes and rocks, each a little different from the last. They are rooted below 0, to stand on slopes.
/// </summary>
public static class Trees
{
    private static readonly Paint Bark = 0x7A5436;
    private static readonly Paint Fruit = 0xF79A24;
    private static readonly Paint Snow = 0xE8F0FB;
    /// <summary>
    /// Trunks start this far below the ground.
    /// </summary>
    private static readonly Vector3 Root = new(0, -1.5f, 0);

    /// <summary>
    /// Near and Far look up every kind here, so a new TreeKind without an entry throws. For Flowers
    /// these are the colours of the blossoms, and the green beneath is the first paint of Bush.
    /// </summary>
    private static readonly Dictionary<TreeKind, Paint[]> Foliage = new()
    {
        [TreeKind.Round] = [0x5FA843, 0x6FB64A, 0x4E9A44, 0x86BF4C],
        [TreeKind.Fir] = [0x2F7D4F, 0x3A8A52, 0x2A7050],
        [TreeKind.Cherry] = [0xFFBFCB, 0xFCB0BE, 0xFFD0D6],
        [TreeKind.Maple] = [0xDD5A38, 0xE8853A, 0xC9452F],
        [TreeKind.Ginkgo] = [0xF0C53C, 0xE5B335],
        [TreeKind.Poplar] = [0x74B04A, 0x5C9F47],
        [TreeKind.SnowFir] = [0x35705C, 0x2E6556],
        [TreeKind.Palm] = [0x3FA356, 0x55B257],
        [TreeKind.Orange] = [0x3F8F45, 0x4A9A48],
        [TreeKind.Bush] = [0x5AA246, 0x4B9446, 0x79B64C],
        [TreeKind.Flowers] = [0xEE7FA8, 0xF6D24A, 0x9B8BE0, 0xFBF3F0],
        [TreeKind.Rock] = [0xA7A59E, 0x94948F],
        [TreeKind.SnowRock] = [0x8A929C],
    };

    /// <summary>How much ground one needs to itself, in metres.</summary>
    public static float Radius(TreeKind kind) => IsLow(kind) ? 2 : 3.5f;

    /// <summary>For beside the track: 15 to 60 triangles.</summary>
    public static Shape Near(TreeKind kind, Dice dice)
    {
        var leaves = dice.Pick(Foliage[kind]);
        // The low kinds must be caught before the last arm, which is left with Round, Cherry and
        // Maple.
        return kind switch
        {
            TreeKind.Fir or TreeKind.SnowFir => Fir(leaves, snowy: kind == TreeKind.SnowFir),
            TreeKind.Palm => Palm(leaves),
            TreeKind.Poplar or TreeKind.Ginkgo => Trunk(8).Add(Crown(leaves, 8.2f, new(3, 6), 5, 3, dice)),
            TreeKind.Orange => Trunk(4).Add(Studded(Crown(leaves, 3, new(3, 2.5f), 5, 2, dice), Fruit, 0.4f, dice)),
            _ when IsLow(kind) => Low(kind, leaves, dice),
            _ => Trunk(9).Add(Crown(leaves, 6.6f, new(4.8f, 4.1f), 6, 3, dice)),
        };
    }

    /// <summary>For the depths of a wood and far hills: 5 to 20 triangles.</summary>
    public static Shape Far(TreeKind kind, Dice dice)
    {
        var leaves = dice.Pick(Foliage[kind]);
        // The crowns here have no trunk but reach below ground instead: the last arm's is centred
        // at 4.4 with a radius of 5.2, so it starts at -0.8.
        return kind switch
        {
            TreeKind.Fir => Tier(leaves, -1, 4.8f, 15, 5),
            TreeKind.SnowFir => Tier(leaves, -1, 4.8f, 13, 5).Add(Tier(Snow, 5, 2.9f, 9, 5)),
            TreeKind.Palm => Palm(leaves),
            TreeKind.Orange => Crown(leaves, 2.4f, new(3, 2.6f), 4, 2, dice),
            _ when IsLow(kind) => Low(kind, leaves, dice),
            _ => Crown(leaves, 4.4f, new(5.4f, 5.2f), 5, 2, dice),
        };
    }

    /// <summary>
    /// Depends on the order of TreeKind: Bush and all that follow it count as low. A tall kind must
    /// be declared before Bush.
    /// </summary>
    private static bool IsLow(TreeKind kind) => kind >= TreeKind.Bush;

    /// <summary>
    /// The height is that of the tip above ground, so Trunk(8) is a spike 9.5 tall that starts at
    /// -1.5.
    /// </summary>
    private static Shape Trunk(float height) => Tier(Bark, Root.Y, 0.75f, height - Root.Y, 4);

    /// <summary>A ball whose rings are each turned half a step from the last, which looks rounder than rings in line.</summary>
    private static Shape Crown(Paint leaves, float centre, Vector2 radii, int sides, int rings, Dice dice) =>
        new Shape().Loft(leaves, [.. Enumerable.Range(0, rings + 2).Select(ring =>
        {
            // Runs from the lowest point to the highest. The first and last rings have no width
            // and close the ball, so it needs no caps. With 3 rings, ring 1 lies at a quarter:
            // 0.71 of the full width, and 0.71 of the radius below the centre.
            var (width, depth) = float.SinCosPi((float)ring / (rings + 1));
            return Enumerable.Range(0, sides).Select(side =>
            {
                // In half turns: a side is 2 / sides and each ring shifts by 1 / sides. With 5
                // sides that is 72 degrees per side and 36 per ring.
                var (sin, cos) = float.SinCosPi((2f * side - ring) / sides);
                float reach = width * radii.X * dice.Between(0.9f, 1.1f);
                return new Vector3(sin * reach, centre - depth * radii.Y, cos * reach);
            }).ToArray();
        })], capped: false);

    private static Shape Tier(Paint paint, float y, float radius, float height, int sides) =>
        new Shape().Spike(paint, Vector3.UnitY * y, radius, height, sides);

    /// <summary>
    /// Snow thickens toward the top: the lowest cone keeps its leaf colour, the middle one is mixed
    /// with snow and the tip is all snow.
    /// </summary>
    private static Shape Fir(Paint leaves, bool snowy) => Trunk(7)
        .Cone(leaves, new(0, 2, 0), 4.2f, 6.5f, 6)
        .Cone(snowy ? leaves.Mix(Snow, 0.55f) : leaves, new(0, 5.4f, 0), 3.2f, 5.6f, 6)
        .Add(Tier(snowy ? Snow : leaves.Shade(1.08f), 8.6f, 2.1f, 5, 6));

    /// <summary>
    /// Takes no dice, so palms differ only in the paint picked for them. One frond is built around
    /// the origin and repeated every 60 degrees at the top of the leaning stem.
    /// </summary>
    private static Shape Palm(Paint leaves)
    {
        Vector3 crown = new(1.2f, 10, 0), tip = new(0, -1.8f, 5), left = new(-1.1f, 0.7f, 2.2f), right = new(1.1f, 0.7f, 2.2f);
        // Each face is laid twice, once facing up and once down, so that the thin leaf has two
        // sides.
        var frond = new Shape().Face(leaves, Vector3.UnitY, Vector3.Zero, left, right)
            .Face(leaves, Vector3.UnitY, left, tip, right)
            .Face(leaves, -Vector3.UnitY, Vector3.Zero, left, right).Face(leaves, -Vector3.UnitY, left, tip, right);
        var palm = new Shape().Tube(0xA07E55, Root, crown, 0.5f, 4, 0.25f);
        for (int turn = 0; turn < 360; turn += 60)
            palm.Add(frond, crown, turn);
        return palm;
    }

    /// <summary>Dots the upper faces with fruit or blossom.</summary>
    private static Shape Studded(Shape plant, Paint paint, float radius, Dice dice)
    {
        // The list is needed because Disc adds triangles to the plant while the loop runs. The
        // dice are thrown only for faces that point upward.
        foreach (var face in plant.Triangles.Where(face => face.Normal.Y > 0 && dice.Chance(0.8f)).ToList())
            plant.Disc(paint, face.Centre + face.Normal * 0.08f, face.Normal, radius * 1.25f, 3);
        return plant;
    }

    private static Shape Low(TreeKind kind, Paint paint, Dice dice)
    {
        // Open at the bottom, which lies below ground at -0.4, and drawn to a point at 1.9.
        var dome = new Shape().Loft(paint, [Ring(-0.4f, 1.7f), Ring(1, 1.5f), Ring(1.9f, 0)], capped: false);
        // On a SnowRock the snow line is jagged. Between the rings at -0.4 and 1, a triangle with
        // two corners up has its centre at 0.53 and turns white, while one with two corners down
        // has it at 0.07 and stays rock.
        return kind switch
        {
            TreeKind.Flowers => Studded(dome.Repainted(_ => Foliage[TreeKind.Bush][0]), paint, 0.5f, dice),
            TreeKind.SnowRock => dome.Repainted(face => face.Centre.Y > 0.4f ? Snow : paint),
            _ => dome,
        };

        // Moves each corner in or out by up to a fifth; the heights stay exact.
        Vector3[] Ring(float y, float radius) =>
            Array.ConvertAll(Shape.Circle(Vector3.Zero, Vector3.UnitY, radius, 5), at =>
                at * dice.Between(0.8f, 1.2f) + Vector3.UnitY * y);
    }
}
