/*
 * Checks what a renderer carries over from frame to frame: merged meshes, shadow tiles, painted
 * widgets and graphics memory. A test builds its scene in the host, draws it through Draw into an
 * OffscreenGraphics, changes something and draws again into the same window, so that stale state
 * shows up in pixels or counters. Draw makes a new target on every call, so whatever persists
 * between calls is held by the window's graphics and not by the target.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

/// <summary>Draws frame after frame as a window does, to test what the renderer keeps between frames.</summary>
public sealed class RunningPictureTests : PictureFixture
{
    [Fact]
    public void Merged_meshes_can_still_be_moved_hidden_and_tinted()
    {
        using var window = new OffscreenGraphics(Quality.Fast);
        // The sheets are 4 wide and stand 10 apart from x = -40 to 30. All look alike, so one draw
        // call must do for the eight.
        var sheets = Enumerable.Range(0, 8).Select(i => Sheet(Unlit(Red), new(10 * i - 40, 0, 0), 4)).ToList();
        Draw(window);
        Assert.Equal(1, window.Use(graphics => graphics.World.Counts.Calls));

        sheets[0].Node.Position = new(-40, 0, 20);
        sheets[1].Node.Active = false;
        sheets[2].Material = Unlit(Green);
        AssertChanged(Draw(window));
        // The changes must show in the very next frame and still after 130 more, when the seven
        // visible sheets, in two colours, are down to two calls.
        AssertChanged(Draw(window, frames: 130));
        Assert.Equal(2, window.Use(graphics => graphics.World.Counts.Calls));

        // With most of the batch gone, the rest is merged anew.
        sheets[3..7].ForEach(sheet => sheet.Node.DestroyNow());
        // The range leaves out its end, so sheets 3 to 6 are gone and sheet 7 stays as the red one
        // expected at x = 30.
        AssertChanged(Draw(window));

        // Samples the old and new place of sheet 0, the hidden sheet 1, the green sheet 2 and the
        // untouched sheet 7, so a mesh left behind or lost gives a wrong colour.
        void AssertChanged(Texture picture)
        {
            Vector3[] places = [new(-40, 0, 0), new(-40, 0, 20), new(-30, 0, 0), new(-20, 0, 0), new(30, 0, 0)];
            Assert.Equal([Color.Black, Red, Color.Black, Green, Red], places.Select(place => At(picture, place)));
        }
    }

    /// <summary>
    /// A sheet is two triangles: 4 means both were drawn, 2 that the small one was left out. The
    /// camera stands about 100, 600, 583 and 1000 from the origin.
    /// </summary>
    [Theory]
    [InlineData(2, -100, 4)]
    [InlineData(2, -600, 2)]
    [InlineData(300, -500, 4)]
    [InlineData(1000, -1, 2)]
    public void Fine_detail_is_left_out_far_away_and_evenly_from_above(float y, float z, int triangles)
    {
        using var window = new OffscreenGraphics(Quality.Fast);
        Sheet(Unlit(Red), Vector3.Zero, 20);
        Sheet(Unlit(Red), Vector3.UnitY, 1);
        Look(new(0, y, z), Vector3.Zero);

        Draw(window);

        Assert.Equal(triangles, window.Use(graphics => graphics.World.Counts.Triangles));
    }

    [Theory]
    [InlineData(Quality.Fast)]
    [InlineData(Quality.Fine)]
    public void A_shadow_follows_its_caster_across_the_world_and_leaves_no_trace(Quality quality)
    {
        using var window = new OffscreenGraphics(quality);
        Sheet(Lit(Grey), Vector3.Zero, 4000);
        var roof = Sheet(Lit(Red), Vector3.Zero, 6).Node;
        // The way of the sunlight from height 20 to the ground. Scaling by 20 / ToSun.Y makes its
        // y exactly -20, so roof.Position + fall is the middle of the shadow on the ground.
        var fall = -Lighting.ToSun * (20 / Lighting.ToSun.Y);
        var sunny = At(Draw(window), new(30, 0, 0));

        // A frame shows what moves with the shadow of the frame before, but tiles that come into reach are drawn at once.
        // The last steps lie a whole shadow map further on, where its tiles are used again.
        foreach (var (x, frames) in new[] { (0, 2), (-12, 2), (-24, 2), (512 - 12, 1), (512, 2), (-700, 1) })
        {
            roof.Position = new(x, 20, 0);
            Look(new(x, 100, 0), new(x, 0, 0));
            var picture = Draw(window, frames);

            Assert.InRange(At(picture, roof.Position + fall).R / sunny.R, 0.5f, 0.75f);
            // A step of 12 puts the previous shadow on one of these two points: going from 0 to
            // -12 it lay on the first, from 500 to 512 on the second. A trace of it would be
            // darker than sunny.
            AssertColor(sunny, At(picture, roof.Position + fall + new Vector3(12, 0, 0)));
            AssertColor(sunny, At(picture, roof.Position + fall - new Vector3(12, 0, 0)));
        }

        roof.Active = false;
        AssertColor(sunny, At(Draw(window, frames: 2), roof.Position + fall));
    }

    [Theory]
    [InlineData(Quality.Fast)]
    [InlineData(Quality.Fine)]
    public void Changing_widgets_look_the_same_in_a_letterboxed_window_as_in_a_capture(Quality quality)
    {
        using var window = new OffscreenGraphics(quality);
        Sheet(Unlit(Green), Vector3.Zero, 400);
        var canvas = Show(new Canvas());
        var label = canvas.Add(new Label("つぎは　さくら台", 40, Color.Black).At(0, 100));
        var panel = canvas.Add(new Panel(Red.WithAlpha(0.5f), 12).Sized(100).At(Anchor.TopLeft));
        var passing = canvas.Add(new Panel(Blue).Sized(80).At(300, -200));
        // This frame paints the old state, so the next one must repaint both the places the
        // widgets leave and those they take.
        Draw(window, height: 700);

        label.Text = "終点";
        panel.At(Anchor.BottomLeft);
        passing.Active = false;
        var (shown, capture) = (Draw(window, height: 700), FrameCapture.Frame(Host));

        // The picture is 640 high in a window of 700, which leaves 30 black rows above it (0 to
        // 29) and 30 below (670 to 699). Hence also the y + 30 in the comparison.
        AssertColor(Color.Black, shown[500, 29]);
        AssertColor(Color.Black, shown[500, 670]);
        var differing = 0;
        for (var i = 0; i < Screen.Width * Screen.Height; i++)
        {
            var (y, x) = Math.DivRem(i, Screen.Width);
            differing += Difference(capture[x, y], shown[x, y + 30]) > 0.35f ? 1 : 0;
        }
        Assert.InRange(differing, 0, 20);
    }

    [Fact]
    public void A_widget_that_fails_to_paint_fails_its_frame_and_is_painted_in_the_next()
    {
        using var window = new OffscreenGraphics(Quality.Fast);
        var faulty = Show(new Canvas()).Add(new Faulty(Blue).Sized(200).At(Anchor.Center));
        AssertColor(Blue, Draw(window)[Screen.Width / 2, Screen.Height / 2]);

        // The colour change is what calls for a repaint. Fails is a plain property, so setting it
        // asks for none.
        faulty.Color = Red;
        faulty.Fails = true;
        Assert.Throws<InvalidOperationException>(() => Draw(window));

        faulty.Fails = false;
        // Nothing has changed since the failed frame, so red appears only if that frame left its
        // repaint pending.
        AssertColor(Red, Draw(window)[Screen.Width / 2, Screen.Height / 2]);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_and_what_is_gone_leaves_graphics_memory()
    {
        using var window = new OffscreenGraphics(Quality.Fast);
        var mover = Sheet(Lit(Red) with { Texture = new("dot", 1, 1, [9, 9, 9, 255]) }, new(0, 5, 0), 4);
        // One parent for the three sheets, so that a single DestroyNow further down removes them
        // all.
        var things = Show(new Node());
        things.AddRange([mover.Node, Sheet(Lit(Grey), Vector3.Zero, 100).Node]);
        things.Add(Sheet(new("glass") { Shading = Shading.Transparent }, Vector3.UnitY, 4).Node).Attach(Precipitation.Snow());
        Show(new Canvas()).Add(new Label("走行"));
        Draw(window);
        Move();
        Draw(window);

        // The allocation counter belongs to the current thread, so it is read inside Use, around
        // the drawing itself. One frame goes first to let the new target size settle before
        // counting.
        var allocated = window.Use(graphics =>
        {
            using var target = new RenderTarget(graphics.Gl, 71, 40);
            graphics.DrawFrame(Host, target.Viewport);

            // Tests run side by side, and another's collection can land in the window once. An allocation of the frame
            // itself shows in every try, so the least of three counts.
            return Enumerable.Range(0, 3).Min(_ =>
            {
                var start = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 20; i++)
                {
                    Move();
                    graphics.DrawFrame(Host, target.Viewport);
                }
                return GC.GetAllocatedBytesForCurrentThread() - start;
            });
        });
        Assert.Equal(0, allocated);

        // Shows that there was something to release, without which the zero below would prove
        // nothing.
        Assert.NotEqual(0, window.Use(graphics => graphics.World.ResourceCount));
        things.DestroyNow();
        // Unused resources go in sweeps some frames apart, so two full intervals are drawn, one
        // row high to keep them cheap.
        Draw(window, frames: 2 * WorldRenderer.FramesPerSweep, height: 1);
        Assert.Equal(0, window.Use(graphics => graphics.World.ResourceCount));

        void Move() => mover.Node.X += 0.1f;
    }

    /// <summary>
    /// Draws the given number of frames into one target and reads back only the last.
    /// </summary>
    private Texture Draw(OffscreenGraphics window, int frames = 1, int height = Screen.Height) => window.Use(graphics =>
    {
        using var target = new RenderTarget(graphics.Gl, Screen.Width, height);
        for (var i = 0; i < frames; i++)
            graphics.DrawFrame(Host, target.Viewport);
        return new Texture("window", Screen.Width, height, target.ReadPixels());
    });

    /// <summary>
    /// A panel whose painting can be made to throw, to break a frame halfway.
    /// </summary>
    private sealed class Faulty(Color color) : Panel(color)
    {
        public bool Fails { get; set; }

        protected override void Paint(Brush brush, SkiaSharp.SKRect box)
        {
            if (Fails)
                throw new InvalidOperationException("Painting failed.");
            base.Paint(brush, box);
        }
    }
}
