/*
 * Checks the renderer by drawing small scenes and reading back single pixels. The base class sets
 * a camera 100 above the origin; a test places coloured sheets, takes a picture with
 * FrameCapture.Frame and uses At to find the pixel where a point of the world appears. Unlit
 * sheets are used where plain colours matter, so that light does not change the expected values.
 * Camera settings and Look have to be made before the frame is captured.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

public sealed class PictureTests : PictureFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_above_x_runs_to_the_right_and_z_up_the_screen(bool orthographic)
    {
        (Camera.Orthographic, Camera.OrthographicSize) = (orthographic, 41.42f);
        Sheet(Unlit(Red), new(20, 0, 0), 4);
        Sheet(Unlit(Green), new(0, 0, 20), 4);

        var picture = FrameCapture.Frame(Host);

        // 320 pixels span 100 tan 22.5° = 41.42 metres, so 20 metres are 155 pixels.
        AssertColor(Red, picture[568 + 155, 320]);
        AssertColor(Green, picture[568, 320 - 155]);
        // The mirrored place must be empty, which shows that x is not reversed.
        AssertColor(Color.Black, picture[568 - 155, 320]);
    }

    [Fact]
    public void A_texture_lies_with_its_first_row_at_v_zero()
    {
        Sheet(Unlit(Color.White) with { Texture = new("rows", 1, 2, [255, 0, 0, 255, 0, 0, 255, 255]) }, Vector3.Zero, 40);

        var picture = FrameCapture.Frame(Host);

        // The sheet's v runs from 0 at its +z edge to 1 at its -z edge, so the first row, red,
        // belongs at positive z.
        AssertColor(Red, At(picture, new(0, 0, 15)));
        AssertColor(Blue, At(picture, new(0, 0, -15)));
    }

    [Fact]
    public void Backs_are_not_drawn_and_a_mirrored_mesh_keeps_its_front()
    {
        // A half turn about x shows the camera the sheet's back. The first sheet therefore
        // vanishes, while the two-sided one stays.
        Sheet(Unlit(Red), new(-20, 0, 0), 4).Node.Angles = new(180, 0, 0);
        Sheet(Unlit(Green) with { TwoSided = true }, new(0, 0, 0), 4).Node.Angles = new(180, 0, 0);
        // A negative scale reverses the winding of the triangles, so the renderer has to allow for
        // it or it would take this front for a back.
        Sheet(Unlit(Blue), new(20, 0, 0), 4).Node.Scale = new(-1, 1, 1);

        var picture = FrameCapture.Frame(Host);

        AssertColor(Color.Black, At(picture, new(-20, 0, 0)));
        AssertColor(Green, At(picture, new(0, 0, 0)));
        AssertColor(Blue, At(picture, new(20, 0, 0)));
    }

    [Theory]
    [InlineData(1000, 0)]
    [InlineData(1000, -200)]
    [InlineData(40, -300)]
    [InlineData(2.5f, -100)]
    public void Layers_five_centimetres_apart_do_not_fight_from_any_height(float height, float back)
    {
        Look(new(0, height, back), Vector3.Zero);
        Sheet(Unlit(Green), new(0, 0.05f, 0), 4000);
        // The shift and the turn of one degree keep the two sheets' triangles from coinciding, so
        // their depths are rounded differently. Even turned, the red sheet reaches no further than
        // about 1991 from the centre and stays under the green one, which reaches 2000.
        Sheet(Unlit(Red), new(3, 0, 7), 3900).Node.Angles = new(0, 1, 0);

        var picture = FrameCapture.Frame(Host);

        for (var y = 320; y < picture.Height; y += 3)
        {
            for (var x = 0; x < picture.Width; x += 7)
                Assert.Equal(0, picture[x, y].R);
        }
    }

    [Fact]
    public void Transparent_sheets_blend_from_far_to_near_even_in_the_plane_of_the_ground()
    {
        // The near sheet is added first, so drawing in the order of adding would give the wrong
        // mix. Blue under half green makes (0, 0.5, 0.5), and half red over that makes (0.5, 0.25,
        // 0.25).
        Sheet(new("near") { Shading = Shading.Transparent, Color = Red.WithAlpha(0.5f) }, new(0, 5, 0), 10);
        Sheet(new("far") { Shading = Shading.Transparent, Color = Green.WithAlpha(0.5f) }, Vector3.Zero, 10);
        Sheet(Unlit(Blue), Vector3.Zero, 100);

        AssertColor(new(0.5f, 0.25f, 0.25f), At(FrameCapture.Frame(Host), Vector3.Zero));
    }

    [Fact]
    public void A_second_camera_draws_its_layer_over_the_scene_and_a_photograph_has_neither_it_nor_widgets()
    {
        const int editLayer = 9;
        Sheet(Unlit(Green), new(0, 10, 0), 200);
        // Red lies below the green sheet and can show only if the second camera ignores the depth
        // left by the first. The blue sheet is on a layer that neither camera draws.
        Sheet(Unlit(Red), Vector3.Zero, 10).Node.Layer = editLayer;
        Sheet(Unlit(Blue), new(20, 20, 0), 10).Node.Layer = editLayer + 1;
        Camera.LayerMask = 1;
        // As a child of the main camera it shares that camera's view, and its zero scale must not
        // spoil this. With no background it leaves the first picture in place.
        Camera.Node.Add(new Node { Scale = Vector3.Zero })
            .Attach(new Camera { LayerMask = 1 << editLayer, Background = null, DrawOrder = 1 });
        Show(new Canvas()).Add(new Panel(Blue).Sized(50).At(Anchor.TopLeft));

        var (frame, photograph) = (FrameCapture.Frame(Host), Camera.Photograph());

        AssertColor(Red, At(frame, Vector3.Zero));
        AssertColor(Green, At(frame, new(20, 20, 0)));
        AssertColor(Blue, frame[25, 25]);
        AssertColor(Green, At(photograph, Vector3.Zero));
        AssertColor(Green, photograph[25, 25]);
    }

    [Fact]
    public void A_scene_whose_main_camera_is_off_is_not_drawn()
    {
        var sheet = Sheet(Unlit(Red), Vector3.Zero, 10);
        Host.Scenes.Register("Other", scene =>
        {
            // The sheet goes along into the new scene, so a black picture cannot come from there
            // being nothing to draw.
            scene.Add(sheet.Node);
            scene.MainCamera = scene.Add(new Node()).Attach(new Camera { Enabled = false });
        });
        Host.Scenes.Load("Other");
        Tick();

        AssertColor(Color.Black, At(FrameCapture.Frame(Host), Vector3.Zero));
    }

    [Fact]
    public void At_night_bright_texels_glow_in_the_shade_and_dark_ones_do_not()
    {
        Camera.Lighting = Lighting.Night with { Sun = Color.Black, Shade = Grey };
        Sheet(Lit(Color.White) with { Texture = new("night", 1, 2, [255, 204, 102, 255, 102, 102, 102, 255]) }, Vector3.Zero, 40);

        var picture = FrameCapture.Frame(Host);

        // The bright texel keeps its full colour in spite of the grey shade. The dark one, 102 /
        // 255 = 0.4, is dimmed by the shade of 0.5 to 0.2.
        AssertColor(new(1, 0.8f, 0.4f), At(picture, new(0, 0, 15)));
        AssertColor(new(0.2f, 0.2f, 0.2f), At(picture, new(0, 0, -15)));
    }

    [Fact]
    public void Haze_covers_the_distance_but_not_a_view_from_high_above()
    {
        // The ground is black, so whatever colour is seen on it comes from the haze.
        Sheet(Lit(Color.Black), Vector3.Zero, 5000);
        Look(new(0, 1000, 0), Vector3.Zero);
        AssertColor(Color.Black, At(FrameCapture.Frame(Host), new(300, 0, 300)));

        Look(new(0, 40, 0), new(0, 0, 200));
        Assert.InRange(At(FrameCapture.Frame(Host), new(0, 0, 1000)).B, 0.2f, 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rain_and_snow_fall_before_the_camera(bool snow)
    {
        // The camera stands far from the origin, where the node is, so the fall has to be drawn
        // around the camera and not around its node.
        Look(new(500, 20, 500), new(0, 0, 0));
        Show(new Node()).Attach(snow ? Precipitation.Snow() : Precipitation.Rain());

        var before = FrameCapture.Frame(Host);
        Tick(10);

        // Counts pixels whose red is above 30 against the black background. The upper bound, well
        // below the 727,040 pixels of the picture, rules out a fall that covers the whole view.
        Assert.InRange(before.Pixels.Chunk(4).Count(pixel => pixel[0] > 30), 1000, 100_000);
        Assert.NotEqual(before.Pixels, FrameCapture.Frame(Host).Pixels);
    }
}
