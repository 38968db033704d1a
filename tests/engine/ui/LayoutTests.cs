/*
 * Checks where anchors, rows, columns and grids put their widgets. Bounds are in canvas units with
 * the origin at the bottom left of a screen of 1136 by 640, and most expected numbers follow from
 * sizes, gaps and margins.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

public class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchored_and_stretched_widgets_follow_their_parent()
    {
        var corner = new Widget().At(Anchor.TopRight, -10, -20).Sized(40, 30);
        var strip = new Widget().At(Anchor.Bottom).FillX(10, 30).High(8);
        var parent = Canvas.Add(new Widget { corner, strip }.At(Anchor.BottomLeft, 100, 50).Sized(200, 100));
        // The parent's top right is (300, 150). Offset by (-10, -20) that is the corner's own top
        // right, less its size (250, 100). The strip loses 10 on the left and 30 on the right: 200
        // - 40 = 160.
        Assert.Equal(new Rect(250, 100, 40, 30), corner.CanvasBounds);
        Assert.Equal(new Rect(110, 50, 160, 8), strip.CanvasBounds);

        parent.Size = new(400, 200);

        Assert.Equal(new Rect(450, 200, 40, 30), corner.CanvasBounds);
        Assert.Equal(360, strip.Width);
    }

    [Fact]
    public void Position_is_from_centre_to_centre_whatever_the_anchor()
    {
        var widget = Canvas.Add(new Widget().At(Anchor.TopLeft).Sized(100, 40));
        // The widget's centre (50, 620) less the screen's centre (568, 320).
        AssertNear(new(-518, 300, 0), widget.Position);

        widget.MoveTo(Vector3.Zero, 0.1f);
        Tick(10);

        Assert.Equal(Screen.Center, CentreOf(widget));
    }

    [Fact]
    public void A_row_skips_inactive_children_and_gives_the_rest_of_its_width_to_a_filling_one()
    {
        Widget first = new Widget().Sized(50, 20), hidden = new Widget().Sized(70).Hidden();
        Widget filling = new Widget().FillX().High(10), last = new Widget().Sized(30, 40);
        var row = Canvas.Add(new Row(10) { first, hidden, filling, last }.At(Anchor.BottomLeft).Wide(300));
        // The filling child gets 300 - 50 - 30 less two gaps of 10, which is 200. The row is as
        // high as its highest visible child, 40, and centres the others: (40 - 20) / 2 = 10.
        Assert.Equal([new(0, 10, 50, 20), new(60, 15, 200, 10), new Rect(270, 0, 30, 40)], Bounds(first, filling, last));

        hidden.Active = true;
        last.SiblingIndex = 0;

        // Now 30 + 50 + 70 and three gaps are taken, which leaves 120, and the shown child raises
        // the row to 70. No tick is needed in between.
        Assert.Equal([new(0, 15, 30, 40), new(40, 25, 50, 20), new Rect(180, 30, 120, 10)], Bounds(last, first, filling));
        Assert.Equal(70, row.Height);
    }

    [Fact]
    public void A_column_grows_with_a_text_that_wraps_and_a_grid_with_its_rows()
    {
        var label = new Label("あ", 20).FillX();
        var grid = new Grid(2, 40, 30, gap: 10) { new Widget().Fill(), new Widget().Fill(), new Widget().Fill() };
        var column = Canvas.Add(new Column(5) { label, grid }.At(Anchor.TopLeft).Wide(100));
        // One line of size 20 is 23 high. Three cells in two columns make two rows: 30 + 10 + 30 =
        // 70.
        Assert.Equal(23 + 5 + 70, column.Height, 0.01);

        label.Text = "あいうえおかきく";
        Tick();

        // Eight characters of 20 in a width of 100 make two lines, 52 high.
        Assert.Equal(52 + 5 + 70, column.Height, 0.01);
        // The third cell starts the second row. The grid is 90 wide and centred in 100, so its x
        // is 5 + 20. The column hangs from the top, so its lower edge is at 640 - 127.
        AssertNear(new(25, 640 - 127 + 15, 0), grid.Children[2].WorldPosition);
    }

    private static Rect[] Bounds(params Widget[] widgets) => [.. widgets.Select(widget => widget.CanvasBounds)];
}
