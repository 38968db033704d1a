/*
 * Checks the scrolling views: the controller that reuses a few cells for many items, the list
 * view, the pages that settle after a drag, and the view that snaps to a child. Tests set a
 * position or drag with the pointer, let frames pass and compare which item stands where. Content
 * moves up by a positive Y as one scrolls down, while the cells lie at negative offsets below its
 * top.
 */
using Marbello.Engine.UI;
using Marbello.Game.Framework;

namespace Marbello.Game.Tests;

public sealed class ListTests : KitFixture
{
    [Fact]
    public void Rows_that_leave_the_view_move_to_its_other_end_and_come_back()
    {
        var (content, controller) = (new Widget(), new ScrollController<Widget>());
        List<(int Item, int Cell, float Y)> filled = [];
        controller.SetParam(content, 10, 90, 2);
        controller.SetDataDeleg = (cell, item, id) => filled.Add((item, id, cell.Offset.Y));
        // Each assignment adds a widget and does not replace the last, so the loop makes ten
        // cells, or five rows of two.
        for (var i = 0; i < 10; i++)
            controller.SetObjectRectList = new Widget();
        (int, int, float)[] ScrollTo(float y)
        {
            filled.Clear();
            content.Offset = new(0, y);
            controller.ScrollObject(10);
            return [.. filled];
        }

        // A row takes 90 + 10 = 100 units, so at 250 the rows of items 0 to 3 have left the view,
        // and their cells come back as items 10 to 13 below the last row.
        Assert.Equal([(10, 0, -500), (11, 1, -500), (12, 2, -600), (13, 3, -600)], ScrollTo(250));
        Assert.Equal([(3, 3, -100), (2, 2, -100), (1, 1, 0), (0, 0, 0)], ScrollTo(0));
        Assert.Empty(ScrollTo(-99));
        // Before the start the ids turn negative. The offset follows from dividing by 2 towards
        // zero: -1 gives row 0 at 0, and -2 gives row -1 at 100.
        Assert.Equal([(-1, -1, 0), (-2, -2, 100)], ScrollTo(-100));

        controller.InitializeScrollData();
        Assert.Empty(ScrollTo(400));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_long_list_shows_the_right_item_in_every_place_however_it_is_scrolled(int columns)
    {
        var list = new ListView<Label>(() => Kit.Body(), (cell, index) => cell.Text = $"{index}", 92, columns).Sized(600, 350);
        Show(list).Show(200);
        var cellCount = list.Cells.Count;

        // Covers places before the start and past the end, and jumps longer than the whole stock
        // of cells.
        foreach (var y in (float[])[0, 130, 5000, 4990, 700, -260, 99, list.Range.Y + 240, 3333])
        {
            list.ContentPosition = new(0, y);
            Tick();
            AssertShowsWhatIsInView(list, columns);
        }

        list.Show(199, keepPosition: true);
        Assert.Equal(3333, list.ContentPosition.Y);
        AssertShowsWhatIsInView(list, columns);
        list.Show(2, keepPosition: true);
        Assert.Equal(["0", "1"], list.Cells.Where(cell => cell.Active).Select(cell => cell.Text));
        // A view 350 high touches at most five rows of 100, as from 60 to 410, so five rows of
        // cells are enough and no more are made later.
        Assert.Equal((5 * columns, cellCount), (cellCount, list.Cells.Count));
    }

    /// <summary>
    /// Without a flick the nearest page wins: 120 of 300 is 0.4, so page 2 stays. The same 120
    /// ending in a flick of -6 turns to page 3. Exactly half rounds to the even page, so 2.5 and
    /// 1.5 both give 2, and the last page, 4, cannot be passed.
    /// </summary>
    [Theory]
    [InlineData(2, -120, 0, 2)]
    [InlineData(2, -114, -6, 3)]
    [InlineData(2, 20, 6, 1)]
    [InlineData(2, -150, 0, 2)]
    [InlineData(1, -150, 0, 2)]
    [InlineData(4, -20, -30, 4)]
    public void Pages_settle_on_the_nearest_one_or_turn_by_a_flick(int from, float dragged, float flick, int settled)
    {
        var pages = Show(new PageScrollRect { PageWidth = 300, PageMax = 5 }.Sized(300));
        pages.MovePage(from);
        Tick(31);

        Press();
        MoveBy(dragged);
        // The pause separates the drag from the flick, so that only the movement just before the
        // release counts as one.
        Tick(10);
        MoveBy(flick);
        Release();
        Tick(31);

        Assert.Equal((settled, -300f * settled), (pages.PageIndex, pages.ContentPosition.X));
    }

    [Fact]
    public void A_snapping_view_eases_to_the_nearest_child()
    {
        var cards = new Row { Kit.Card().Sized(200), Kit.Card().Sized(200), Kit.Card().Sized(200) };
        var view = new ScrollView(Axes.Horizontal, cards);
        var snap = view.Sized(200).Attach(new ScrollSnapSelector());
        Show(view);

        Press();
        // 130 of a card's 200 units is 0.65, nearer to the second card than to the first.
        MoveBy(-130);
        Release();
        Tick(90);

        Assert.Equal((1, -200f), (snap.CurrentIndex, view.ContentPosition.X));
    }

    private static void AssertShowsWhatIsInView(ListView<Label> list, int columns)
    {
        var top = list.ContentPosition.Y;
        // Rows are 100 apart and cells 92 high, so an item counts as in view when any part of it
        // lies within the 350 units below the top.
        bool IsInView(int item) => item / columns * 100 + 92 > top && item / columns * 100 < top + 350;
        foreach (var item in Enumerable.Range(0, list.Count).Where(IsInView))
        {
            var cell = Assert.Single(list.Cells, cell => cell.Active && cell.Text == $"{item}");
            // The gap between columns makes the quotient slightly larger than the column number,
            // and the cast to int cuts that off.
            Assert.Equal((item % columns, -100f * (item / columns)), ((int)(cell.Offset.X / cell.Width), cell.Offset.Y));
        }
    }
}
