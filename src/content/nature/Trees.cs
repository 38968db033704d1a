namespace Marbello.Content.Nature;

/// <summary>Trees, bushes and rocks, each a little different from the last. They are rooted below 0, to stand on slopes.</summary>
public static class Trees
{
    private static readonly Paint Bark = 0x7A5436;
    private static readonly Paint Snow = 0xF4F8FC;
    private static readonly Vector3 Root = new(0, -1.5f, 0);

    private static readonly Dictionary<TreeKind, Paint[]> Foliage = new()
    {
        [TreeKind.Round] = [0x5FA843, 0x6FB64A, 0x4E9A44, 0x86BF4C],
        [TreeKind.Fir] = [0x2F7D4F, 0x3A8A52, 0x2A7050],
        [TreeKind.Cherry] = [0xF7B9CB, 0xF4A9C0, 0xFACCD8],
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
        return kind switch
        {
            TreeKind.Fir or TreeKind.SnowFir => Fir(leaves, snowy: kind == TreeKind.SnowFir),
            TreeKind.Palm => Palm(leaves),
            TreeKind.Poplar or TreeKind.Ginkgo => Trunk(8).Blob(leaves, new(0, 8.4f, 0), new(2.9f, 6.2f, 2.9f), dice.Next(99), 0.1f, 5, 4),
            TreeKind.Orange => Fruiting(leaves, dice),
            _ when IsLow(kind) => Low(kind, leaves, dice),
            _ => Trunk(9).Blob(leaves, new(0, 6.6f, 0), new(4.7f, 4, 4.7f), dice.Next(99), 0.13f, 6, 4),
        };
    }

    /// <summary>For the depths of a wood and far hills: 5 to 20 triangles.</summary>
    public static Shape Far(TreeKind kind, Dice dice)
    {
        var leaves = dice.Pick(Foliage[kind]);
        return kind switch
        {
            TreeKind.Fir => Tier(leaves, -1, 4.8f, 15, 5),
            TreeKind.SnowFir => Tier(leaves, -1, 4.8f, 13, 5).Add(Tier(Snow, 5, 2.9f, 9, 5)),
            TreeKind.Palm or TreeKind.Orange => Near(kind, dice),
            _ when IsLow(kind) => Low(kind, leaves, dice),
            _ => new Shape().Blob(leaves, new(0, 3.6f, 0), new(5.6f, 5.6f, 5.6f), dice.Next(99), 0.13f, 5, 3),
        };
    }

    private static bool IsLow(TreeKind kind) => kind >= TreeKind.Bush;

    private static Shape Trunk(float height) => Tier(Bark, Root.Y, 0.85f, height - Root.Y, 4);

    /// <summary>A cone without a base.</summary>
    private static Shape Tier(Paint paint, float y, float radius, float height, int sides) => new Shape().Loft(paint,
        [Shape.Circle(Vector3.UnitY * y, Vector3.UnitY, radius, sides), Shape.Circle(Vector3.UnitY * (y + height), Vector3.UnitY, 0, sides)],
        capped: false);

    private static Shape Fir(Paint leaves, bool snowy) => Trunk(7)
        .Cone(leaves, new(0, 2, 0), 4.2f, 6.5f, 6)
        .Cone(snowy ? leaves.Mix(Snow, 0.55f) : leaves, new(0, 5.4f, 0), 3.2f, 5.6f, 6)
        .Add(Tier(snowy ? Snow : leaves.Shade(1.08f), 8.6f, 2.1f, 5, 6));

    private static Shape Palm(Paint leaves)
    {
        Vector3 crown = new(1.2f, 10, 0), tip = new(0, -1.8f, 5), left = new(-1.1f, 0.7f, 2.2f), right = new(1.1f, 0.7f, 2.2f);
        var frond = new Shape().Face(leaves, Vector3.UnitY, Vector3.Zero, left, right).Face(leaves, Vector3.UnitY, left, tip, right)
            .Face(leaves, -Vector3.UnitY, Vector3.Zero, left, right).Face(leaves, -Vector3.UnitY, left, tip, right);
        var palm = new Shape().Tube(0xA07E55, Root, crown, 0.5f, 4, 0.25f);
        for (int turn = 0; turn < 360; turn += 60)
            palm.Add(frond, crown, turn);
        return palm;
    }

    private static Shape Fruiting(Paint leaves, Dice dice)
    {
        var tree = Trunk(4).Blob(leaves, new(0, 3, 0), new(2.9f, 2.4f, 2.9f), dice.Next(99), 0.06f, 6, 3);
        foreach (var face in tree.Triangles.Where(face => face.Paint == leaves && face.Normal.Y > -0.2f && dice.Chance(0.4f)).ToList())
            tree.Disc(0xF79A24, face.Centre + face.Normal * 0.08f, face.Normal, 0.38f, 4);
        return tree;
    }

    private static Shape Low(TreeKind kind, Paint paint, Dice dice)
    {
        var dome = new Shape().Loft(paint, [Ring(-0.4f, 2), Ring(1.2f, 1.6f), Ring(2, 0)], capped: false);
        return kind switch
        {
            TreeKind.Flowers => dome.Repainted(face => face.Centre.Y < 0.4f ? Foliage[TreeKind.Bush][0] : paint).Scaled(new(1, 0.75f, 1)),
            TreeKind.SnowRock => dome.Repainted(face => face.Centre.Y > 0.4f ? Snow : paint),
            _ => dome,
        };

        Vector3[] Ring(float y, float radius) =>
            Array.ConvertAll(Shape.Circle(Vector3.Zero, Vector3.UnitY, radius, 5), at => at * dice.Between(0.8f, 1.2f) + Vector3.UnitY * y);
    }
}
