namespace Marbello.Content.Markers;

/// <summary>The built-in marks and tints that the game lays over a field. They are unlit, so that they show at night.</summary>
public sealed class FieldMarkerStep : ContentStep
{
    /// <summary>A stop mark's origin is half a metre over the rails, and its bar lies just above the stop area's strip.</summary>
    private const float BarLevel = -0.42f;

    private const float BarLength = 7;
    private const float BarHeight = 0.12f;

    private static readonly Paint Red = 0xF0483A;
    private static readonly Paint White = 0xFFFDF6;
    private static readonly Paint[] DistanceColours = [0xFFB52E, 0x35D08F, 0x4FA8F5];

    public override void Build(StepContext step)
    {
        step.Builtin.AddMaterial(Tint("3D/Mat/MapEditArea", Color.Hex(0x1F2D3D, 0.26f)));
        step.Builtin.AddMaterial(Tint("3D/Mat/StationArea", Color.Hex(0x5CF0C0, 0.34f)));

        var palette = new Palette("field_markers");
        List<Node> models =
        [
            palette.Part("3D/StopLinePrefab", StopMark()),
            .. DistanceColours.Select(
                (colour, index) => palette.Part($"3D/StopLinePrefab_{index + 1:00}", DistanceMark(colour, index + 1))),
            palette.Part("3D/HomeFloor", HomeFloor()),
            palette.Part("3D/WorkMat", WorkMat()),
        ];
        foreach (var model in models)
        {
            model.Get<MeshRenderer>()?.Material = palette.Material with { Shading = Shading.Unlit };
            step.Builtin.AddModel(model);
        }
    }

    private static Material Tint(string name, Color colour) =>
        new(name) { Shading = Shading.Transparent, Color = colour, TwoSided = true };

    /// <summary>A striped bar along z, and a pointer that shows over the platform's roof. Alike from both sides.</summary>
    private static Shape StopMark()
    {
        const int stripes = 7;
        const float tip = 5.6f, shoulder = 8.2f, crown = 9.2f, radius = 1.5f;
        var mark = new Shape();
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var at = new Vector3(0, BarLevel, (stripe - stripes / 2) * BarLength / stripes);
            mark.Box(stripe % 2 == 0 ? Red : White, at, new(1.6f, BarHeight, BarLength / stripes));
        }
        for (var side = 0; side < 4; side++)
        {
            var (a, b) = (Corner(side), Corner(side + 1));
            var (outward, light) = ((a + b) with { Y = 0 }, side % 2 == 0 ? 1 : 0.84f);
            mark.Face(Red.Shade(light), outward, a, b, Vector3.UnitY * tip)
                .Face(White.Shade(light), outward, a, b, Vector3.UnitY * crown);
        }
        return mark;

        static Vector3 Corner(int side) => new(float.SinPi(side / 2f) * radius, shoulder, float.CosPi(side / 2f) * radius);
    }

    /// <summary>One thin bar for every ten metres from the stop mark.</summary>
    private static Shape DistanceMark(Paint colour, int bars)
    {
        const float pitch = 0.75f;
        var mark = new Shape();
        for (var bar = 0; bar < bars; bar++)
            mark.Box(colour, new((bar - (bars - 1) / 2f) * pitch, BarLevel, 0), new(0.42f, BarHeight, BarLength));
        return mark;
    }

    /// <summary>The ruled mat on which the baseboard lies when it is seen from above.</summary>
    private static Shape WorkMat()
    {
        const float size = 4800, square = 60, level = -60;
        const int squaresToRule = 5;
        Paint mat = 0x4F7796;
        var shape = new Shape().Flat(mat, new(0, level, 0), new(size));
        for (var line = 0; line <= size / square; line++)
        {
            var (at, isRule) = (line * square - size / 2, line % squaresToRule == 0);
            var (paint, width, lift) = isRule ? (mat.Mix(White, 0.2f), 4f, 2) : (mat.Mix(White, 0.08f), 2.5f, 1);
            shape.Flat(paint, new(at, level + lift, 0), new(width, size)).Flat(paint, new(0, level + lift, at), new(size, width));
        }
        return shape;
    }

    /// <summary>Shows the maker of a map where the home screen's three trains will stand.</summary>
    private static Shape HomeFloor()
    {
        const float trackSpacing = 5;
        var floor = new Shape().Box(DistanceColours[^1], new(0, 0, 20), new(22, 0.6f, 140));
        for (var track = -1; track <= 1; track++)
            floor.Box(White, new(track * trackSpacing, 0, 20), new(2, 0.8f, 130));
        return floor.Cone(Red, new(0, 0, -50), 6, 2);
    }
}
