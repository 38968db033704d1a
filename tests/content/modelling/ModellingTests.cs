/*
 * Tests the shape builder, the palette and the small software camera on solids whose results can
 * be worked out by hand. Solids holds one closed body for each way of building, and a single
 * volume formula checks both that it is closed and that it faces outward. The remaining tests
 * follow a shape further: into a mesh with its axes swapped, into the textures of each look, and
 * into a picture.
 */
using Marbello.Content.Modelling;
using Marbello.Engine.Rendering;
using Xunit;

namespace Marbello.Content.Tests;

public sealed class ModellingTests
{
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;

    /// <summary>
    /// Away from the origin on purpose: a side lying in a plane through the origin adds nothing to
    /// the volume sum, so its absence there would not show.
    /// </summary>
    private static readonly Vector3 Corner = new(5, 6, 7);
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 quarter, so its area is 3 and one corner points inward.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, Shape> Solids = new()
    {
        ["box"] = new Shape().Box(Red, Corner, new(1, 2, 3)),
        ["mirrored box"] = new Shape().Block(Red, Corner, Corner - new Vector3(1, 2, 3)).Turned(30).MirroredX(),
        ["beam"] = new Shape().Beam(Red, Corner, Corner + new Vector3(0, -3, 4), 1, 2),
        ["gable"] = new Shape().Gable(Red, Blue, Corner, new(4, 1, 2)),
        ["pyramid"] = new Shape().Hip(Red, Corner, new(3, 1, 3)),
        ["cone"] = new Shape().Cone(Red, Corner, 1, 3, sides: 4),
        ["concave prism"] = new Shape().Prism(Red, Ell, 1, 3),
        ["backward extrusion"] = new Shape().Extrude(Red, Ell, 3, 1),
        ["sweep"] = new Shape().Sweep(Red, [Corner, Corner + Vector3.UnitX, Corner + 2 * Vector3.UnitX], Ell, closed: true),
    };

    /// <summary>
    /// The beam is 5 long (3 and 4 at a right angle) by 1 by 2, giving 10. The cone's four-sided
    /// base has a diagonal of 2 and so an area of 2, and 2 * 3 / 3 gives 2. The prism, extrusion
    /// and sweep are the area 3 over a length of 2.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("mirrored box", 6)]
    [InlineData("beam", 10)]
    [InlineData("gable", 4)]
    [InlineData("pyramid", 3)]
    [InlineData("cone", 2)]
    [InlineData("concave prism", 6)]
    [InlineData("backward extrusion", 6)]
    [InlineData("sweep", 6)]
    public void A_solid_is_closed_and_faces_outward(string solid, float volume) =>
        Assert.Equal(volume, Solids[solid].Triangles.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6, 0.01f);

    [Fact]
    public void An_open_sweep_faces_up_with_its_profile_to_the_right_of_travel()
    {
        var strip = new Shape().Sweep(Red, [Vector3.Zero, -Vector3.UnitZ], [new(1, 0), new(2, 0)]);

        Assert.All(strip.Triangles, face => Assert.Equal(Vector3.UnitY, face.Normal));
        // Looking along +z, x is to the right. Travel here is along -z, so right is -x and the
        // profile's 1 to 2 becomes -2 to -1.
        Assert.Equal((-2, -1), (strip.Min.X, strip.Max.X));
    }

    [Fact]
    public void A_part_made_z_up_stands_where_its_shape_did()
    {
        var renderer = new Palette("town").Part("house", Solids["box"], zUp: true).GetAll<MeshRenderer>().Single();

        // The box measures 1 by 2 by 3, so the stored mesh has y and z exchanged. The node must
        // turn it back, which the world bounds confirm.
        Assert.Equal(new Vector3(1, 3, 2), renderer.Mesh.Bounds.Size);
        Assert.True(Vector3.Distance(Solids["box"].Max, renderer.WorldBounds.Max) < 0.001f);
    }

    [Fact]
    public void At_night_a_lamp_keeps_its_colour_and_a_wall_darkens()
    {
        var palette = new Palette("town");
        var lamp = palette.Mesh("lamp", new Shape().Flat(Paint.Lamp(Red), Corner, Vector2.One));
        var wall = palette.Mesh("wall", new Shape().Flat(new Paint(Red).InConcrete(Blue), Corner, Vector2.One));
        var textures = palette.Textures().ToDictionary(texture => texture.Name);

        Assert.Equal((255, 255), (RedOf(lamp, "town_night"), RedOf(wall, "town")));
        Assert.InRange(RedOf(wall, "town_cloud_night"), 1, 127);
        // The wall is red by day but blue in concrete, so its red channel must be gone there.
        Assert.Equal(0, RedOf(wall, "town_con"));

        int RedOf(Mesh mesh, string name)
        {
            var (texture, uv) = (textures[name], mesh.Uvs[0]);
            // Four values make a pixel and the first is red. Coordinates must stay below 1, or the
            // index would step out of its row.
            return texture.Pixels[((int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)) * 4];
        }
    }

    [Fact]
    public void A_photograph_shows_the_nearer_face_and_the_ground_that_runs_on_behind_the_camera()
    {
        var scene = new Shape()
            .Box(Red, new(0, 0, 5), new(1, 2, 1))
            .Box(Blue, new(0, 0, 9), new(2, 2, 1))
            .Flat(Blue, Vector3.Zero, new(100, 100));

        // The eye is 1 m up, level with the target. The middle pixel must show the red box and not
        // the blue one behind it, the lower right the ground, and the upper left nothing, with an
        // alpha of 0.
        var picture = Studio.Render(scene, new(20, 20) { Eye = Vector3.UnitY, Target = new(0, 1, 5), FieldOfView = 60 });

        Assert.True(picture[10, 10] is [> 100, 0, 0, 255]);
        Assert.True(picture[19, 19] is [0, 0, > 100, 255]);
        Assert.Equal(0, picture[0, 0][3]);
    }
}
