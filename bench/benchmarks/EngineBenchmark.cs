/*
 * Builds a made-up town in a temporary data folder and leaves the timing to FrameComparison, which
 * ticks the host and draws it. Town, Train and Controls each return a tree for Run to add to the
 * kept scene before the first frame. The models share one material, whose texture is a palette one
 * pixel high; Hut gives a mesh its colour by pointing its texture coordinates at one pixel of it.
 */
namespace Marbello.Bench;

/// <summary>2,000 standing nodes with 50,000 triangles, all in view, 12 moving cars and 30 labelled buttons.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    private const int Columns = 50, Rows = 40, Cars = 12, Buttons = 30;
    private const float Spacing = 10;

    private static readonly uint[] Colors = [0x8CC152, 0xEFE6D2, 0xC8553D, 0x4F7CAC, 0xE0B98A, 0x3E8E5A, 0xD9DEE3, 0xF4A92B];

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Colors, which it
    /// reads.
    /// </summary>
    private static readonly Material Painted = new("town")
    {
        Texture = new("palette", Colors.Length, 1, [.. Colors.SelectMany(Rgba)]),
    };

    public string Name => "engine";

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("marbello-bench-");
        // The host is disposed at the end of this block, before the folder that it works in is
        // deleted.
        using (var host = new Host(new(folder.FullName)))
        {
            var scene = host.Scenes.Kept;
            var camera = scene.Add(new Node { Position = new(0, 260, -420) }).Attach(new Camera());
            camera.Node.Face(new(0, 0, -50));
            scene.Add(Town());
            scene.Add(Train());
            scene.Add(Controls());
            FrameComparison.Run(host, camera, () => host.Tick());
        }
        folder.Delete(recursive: true);
    }

    private static byte[] Rgba(uint rgb) => [(byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue];

    private static Node Town()
    {
        // The ground is a hut flattened to 0.01 and sunk by 0.1, so that even its pennant, at
        // 0.016 - 0.1, stays below the feet of the others.
        var town = new Node { Model(Hut(sides: 4, radius: 3000, height: 0.01f, color: 0), new(0, -0.1f, 0)) };
        Mesh[] huts = [.. Enumerable.Range(1, Colors.Length - 1).Select(color => Hut(sides: 8, 2.5f, 2 + color, color))];
        // The fixed seed gives the same town on each run, which keeps the figures comparable.
        var random = new Random(1);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector3(column - Columns / 2, 0, row - Rows / 2) * Spacing;
            town.Add(Model(huts[random.Next(huts.Length)], place));
        }
        return town;
    }

    private static Node Train()
    {
        var train = new Node();
        var body = Hut(sides: 8, radius: 1.5f, height: 4, color: 7);
        for (var i = 0; i < Cars; i++)
        {
            // At z = -105 the train runs midway between the rows at -110 and -100, clear of huts
            // that reach 2.5 from their centres. Stretched sixfold, a car is 18 long, which leaves
            // 2 between neighbours.
            var car = train.Add(Model(body, new(20 * i - 240, 0, -Spacing * 10.5f)));
            car.Scale = new(6, 1, 1);
            car.Attach(new Rolling());
        }
        return train;
    }

    private static Canvas Controls()
    {
        var canvas = new Canvas();
        for (var i = 0; i < Buttons; i++)
        {
            var (row, column) = Math.DivRem(i, 10);
            var button = new Button { Color = Color.Hex(0xFBF7EE), Radius = 12, Lip = 5 }.Sized(104, 48);
            canvas.Add(button.At(Anchor.BottomLeft, 12 + 112 * column, 16 + 56 * row).With(new Label($"車両 {i + 1}").Fill()));
        }
        return canvas;
    }

    private static Node Model(Mesh mesh, Vector3 position)
    {
        var node = new Node { Position = position };
        node.Attach(new MeshRenderer(mesh, Painted));
        return node;
    }

    /// <summary>Walls, a pointed roof and a pennant: three flat triangles for each side, and one more.</summary>
    private static Mesh Hut(int sides, float radius, float height, int color)
    {
        Vector3 up = new(0, height, 0), peak = 1.4f * up;
        List<Vector3> corners = [peak, 1.6f * up, 1.5f * up + Vector3.UnitX];
        for (var side = 0; side < sides; side++)
        {
            var (a, b) = (Foot(side), Foot(side + 1));
            corners.AddRange([a, b, b + up, a, b + up, a + up, a + up, b + up, peak]);
        }
        // Half a pixel is added to hit the middle of the colour: number 3 of 8 lies at 3.5 / 8 =
        // 0.4375.
        var uv = new Vector2((color + 0.5f) / Colors.Length, 0.5f);
        return new Mesh("hut", [.. corners], [.. Enumerable.Range(0, corners.Count)], [.. corners.Select(_ => uv)]);

        // For the last side, side + 1 makes a full turn, which closes the wall at the first foot.
        Vector3 Foot(int side) => Vector3.Transform(Vector3.UnitZ * radius, Turn.Yaw(360f * side / sides));
    }

    private sealed class Rolling : Component
    {
        private const float MetresPerSecond = 22;

        protected override void Tick() => Node.X += MetresPerSecond * Time.Delta;
    }
}
