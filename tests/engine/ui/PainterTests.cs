/*
 * Paints canvases without a window and checks the pixels, what is skipped as hidden, and what a
 * repaint costs. Most tests go through Capture, which paints once on black, and read colours with
 * PixelAt; the last one keeps a painter running over several frames.
 */
using Marbello.Engine.UI;
using SkiaSharp;

namespace Marbello.Engine.Tests;

public class PainterTests : CanvasFixture
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Widgets_are_drawn_upright_clipped_and_tinted()
    {
        byte[] redOverBlue = [255, 0, 0, 255, 0, 0, 255, 255];
        Canvas.With(
            new Image(new(new("flag", 1, 2, redOverBlue)), ImageFit.Stretch).At(Anchor.TopLeft).Sized(100),
            new Widget { ClipsChildren = true, Tint = Red }.Sized(20).With(new Panel(Color.White).Sized(200)));

        var picture = Capture();

        Assert.Equal([0xFF0000, 0x0000FF], [PixelAt(picture, 50, 5), PixelAt(picture, 50, 95)]);
        // The clipping parent spans 558 to 578, so x = 590 stays black although the white child
        // reaches further. Inside, white times the red tint gives red.
        Assert.Equal([0xFF0000, 0x000000], [PixelAt(picture, 568, 320), PixelAt(picture, 590, 320)]);
    }

    [Theory]
    [InlineData(1, 0, 0, false)]
    [InlineData(0.9f, 0, 0, true)]
    [InlineData(1, 12, 0, true)]
    [InlineData(1, 0, 1, true)]
    public void Only_what_a_panel_hides_entirely_goes_unpainted(float alpha, float radius, float shift, bool painted)
    {
        // The witness sits in the middle, behind the panel in every case. It is skipped only if
        // the panel is opaque, square-cornered and covers the whole screen, so a shift of 1 is
        // enough to have it painted.
        var behind = Canvas.Add(new Witness().Sized(10));
        Canvas.Add(new Panel(Red, radius) { Alpha = alpha }.Sized(Screen.Width, Screen.Height).At(shift, 0));

        Capture();

        Assert.Equal(painted, behind.WasPainted);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_rim_and_a_filled_one_ends_at_its_amount()
    {
        byte[] red = [255, 0, 0, 255], blue = [0, 0, 255, 255];
        // The left 4 of 12 columns are red, the rest blue.
        var rimmed = Enumerable.Range(0, 12 * 12).SelectMany(i => i % 12 < 4 ? red : blue);
        var sprite = new Sprite(new("rimmed", 12, 12, [.. rimmed]));
        Canvas.With(
            new Image(sprite) { Slice = new(4, 4, 4, 4) }.At(Anchor.TopLeft).Sized(300, 40),
            new Image(sprite, ImageFit.Stretch) { FillAmount = 0.5f }.At(Anchor.TopLeft, 0, -100).Sized(300, 40));

        var picture = Capture();

        // The sliced rim stays 4 wide, so x = 50 is already blue.
        Assert.Equal([0xFF0000, 0x0000FF], [PixelAt(picture, 1, 20), PixelAt(picture, 50, 20)]);
        // Stretched to 300, red reaches to x = 100 and blue follows, but half the fill ends the
        // picture at 150. The row 120 is the middle of the second image.
        Assert.Equal([0xFF0000, 0x0000FF, 0], new[] { 50, 145, 155 }.Select(x => PixelAt(picture, x, 120)));
    }

    [Fact]
    public void Japanese_text_is_drawn_the_right_way_up_in_the_colour_of_its_tag()
    {
        Canvas.Add(new Label("<color=#ff0000>上</color>", 100) { Bold = true }.At(Anchor.TopLeft));

        var picture = Capture();
        int InkInRow(int y) => Enumerable.Range(0, 100).Count(x => PixelAt(picture, x, y) == 0xFF0000);
        // The widest row of 上 is its bottom stroke. Upside down it would be found near the top of
        // the 115 rows.
        var widest = Enumerable.Range(0, 115).MaxBy(InkInRow);

        Assert.InRange(InkInRow(widest), 75, 100);
        Assert.InRange(widest, 80, 105);
    }

    [Fact]
    public void A_still_interface_needs_no_repaint_and_painting_it_allocates_nothing()
    {
        var label = new Label("出発").Outlined(Red);
        var panel = new Panel(Red, 8) { BottomColor = Color.White, Shadow = 4, Lip = 3 }.Sized(60);
        var icon = new Icon(new("M0 0L9 9"), 24, Red);
        Canvas.Add(new ScrollView(Axes.Vertical, new Column { label, new Row { panel, icon } }).Fill());
        using var painter = new UiPainter();
        // A quarter of the screen's 1136 by 640 on each side.
        using var surface = SKSurface.Create(new SKImageInfo(284, 160));
        var target = surface.Canvas;
        bool Frame()
        {
            Tick();
            // Asked before painting, since Paint brings the picture up to date and leaves no
            // changes behind.
            var changed = !painter.ChangedAreas().IsEmpty;
            painter.Paint(target, 284, 160);
            return changed;
        }

        Assert.True(Frame());
        // A second round to warm up, whose result does not matter.
        Frame();
        // Tests run side by side, and what they share can allocate here once. An allocation of the painting itself
        // shows in every try, so the least of three counts; a repaint in any try counts too.
        var tries = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var repainted = Frame();
            return (Bytes: GC.GetAllocatedBytesForCurrentThread() - before, Repainted: repainted);
        }).ToList();
        Assert.Equal((0, false), (tries.Min(done => done.Bytes), tries.Any(done => done.Repainted)));

        // Hiding the panel comes last, as moving it would no longer show afterwards.
        Action[] changes = [() => label.Text = "到着", () => panel.X += 1, () => Canvas.Alpha = 0.5f, () => panel.Active = false];
        foreach (var change in changes)
        {
            change();
            // The tuple runs Frame twice, left to right: a change must cause one repaint and no
            // second.
            Assert.Equal((true, false), (Frame(), Frame()));
        }
    }

    private static Texture Capture()
    {
        using var painter = new UiPainter();
        return painter.Capture(Color.Black);
    }

    /// <summary>
    /// Packs a pixel as 0xRRGGBB and leaves out alpha. Rows run from the top, four bytes to a
    /// pixel: (50, 5) at a width of 1136 starts at (5 * 1136 + 50) * 4 = 22920.
    /// </summary>
    private static int PixelAt(Texture picture, int x, int y)
    {
        var at = (y * picture.Width + x) * 4;
        return picture.Pixels[at] << 16 | picture.Pixels[at + 1] << 8 | picture.Pixels[at + 2];
    }

    private sealed class Witness : Widget
    {
        public bool WasPainted { get; private set; }

        protected override void Paint(Brush brush, SKRect box) => WasPainted = true;
    }
}
