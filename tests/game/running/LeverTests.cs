/*
 * Drives the notch lever as a finger would, by pressing, moving and releasing its handle, and
 * reads back the notch and the handle's height. Lever builds one and runs a frame; Released also
 * pulls and lets go, but leaves the slide for the test to run with Tick. Y shrinks upwards, from
 * 255 at the lowest row, so a pull to a higher notch is a negative move.
 */
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

public sealed class LeverTests : KitFixture
{
    /// <summary>
    /// The lever reads this through a delegate, so a test can change the speed after building it.
    /// </summary>
    private float _speed;

    /// <summary>
    /// The heights follow from 510 units shared among the gaps between rows. Six rows have gaps of
    /// 102, which puts the brake, one row up, at 255 - 102 = 153; seven rows have gaps of 85, hence
    /// 170.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, new[] { -2, 0, 1, 2, 3, 4 }, 153)]
    [InlineData(5, true, false, new[] { -1, 0, 1, 2, 3, 4, 5 }, 170)]
    [InlineData(0, false, false, new[] { 0 }, 255)]
    public void The_rows_suit_the_train_and_the_handle_starts_on_the_brake(
        int notches, bool bullet, bool free, int[] rows, float y)
    {
        var lever = Lever(notches, bullet, free);
        Assert.Equal(rows, lever.Rows.Select(row => row.Notch));
        Assert.Equal((0, y), (lever.GetNotchNum, lever.Handle.Y));
    }

    /// <summary>
    /// Six notches lie 85 apart. A pull of 120 is 35 past row 1 and falls back, while 127.3 is 42.3
    /// past it and goes on to row 2, so the half is not the exact 42.5; in whole numbers 85 / 2 is
    /// 42. Pulls beyond either end stop at the last row there.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(42.3f, 1)]
    [InlineData(42.5f, 1)]
    [InlineData(50, 1)]
    [InlineData(120, 1)]
    [InlineData(127.3f, 2)]
    [InlineData(560, 6)]
    [InlineData(-40, 0)]
    public void A_released_handle_slides_to_the_next_row_once_it_is_more_than_half_a_spacing_past_one(float pulled, int notch)
    {
        var lever = Released(pulled);
        Tick(20);

        Assert.Equal((notch, 255 - 85 * notch), (lever.GetNotchNum, lever.Handle.Y));
        Assert.Equal(notch, lever.Rows.Single(row => row.IsCurrent).Notch);
    }

    [Fact]
    public void A_release_just_short_of_a_row_slides_to_that_row_and_not_the_next()
    {
        var lever = Released(pulled: 84.5f);
        Tick(20);

        Assert.Equal((1, 255 - 85f), (lever.GetNotchNum, lever.Handle.Y));
    }

    [Fact]
    public void A_released_handle_slides_to_its_row_at_an_even_pace()
    {
        var lever = Released(pulled: 50);
        List<float> heights = [lever.Handle.Y];
        for (var frame = 0; frame < 30; frame++)
        {
            Tick();
            heights.Add(lever.Handle.Y);
        }

        // Frames after the arrival do not move the handle and are dropped.
        var steps = heights.Zip(heights.Skip(1), (before, after) => after - before).Where(step => step != 0).ToList();
        Assert.Equal(255 - 85f, heights[^1]);
        Assert.True(steps.Count > 4);
        // The first and last steps may be partial, so only those between them are compared, which
        // is why there must be more than four.
        Assert.All(steps[1..^1], step => Assert.Equal(steps[1], step, 0.01f));
    }

    [Theory]
    [InlineData(0, GameDefs.NOTCH_BRAKE)]
    [InlineData(80, GameDefs.NOTCH_EX_BLAKE)]
    public void The_emergency_brake_works_only_while_held_on_a_braking_train(float speed, int held)
    {
        var lever = Lever(5, bullet: true);
        _speed = speed;
        Press(lever.Handle);
        Release();

        Press(lever.Handle);
        // Pulls one row below the brake, where a bullet train's lever has its extra notch.
        MoveBy(0, 85);
        Assert.Equal(held, lever.GetNotchNum);
        Release();
        Assert.Equal(GameDefs.NOTCH_BRAKE, lever.GetNotchNum);
    }

    [Fact]
    public void A_set_notch_becomes_current_and_a_locked_lever_cannot_be_pulled()
    {
        var lever = Lever(4);
        lever.SetNotch(3);
        // This lever has no row below the brake, so the call must leave notch 3 in place.
        lever.SetNotch(GameDefs.NOTCH_BACK);
        Assert.Equal(3, lever.GetNotchNum);

        lever.IsTouchOK = false;
        Press(lever.Handle);
        MoveBy(0, -130);
        Release();
        // Letting go while locked reports the brake and not the 3 set before. In the next test the
        // lever is freed before the release, and its set notch survives.
        Assert.Equal(GameDefs.NOTCH_BRAKE, lever.GetNotchNum);
    }

    [Fact]
    public void A_finger_put_down_on_a_locked_lever_moves_nothing_when_it_is_lifted_after_the_lever_is_freed()
    {
        var lever = Lever(4);
        lever.SetNotch(2);
        lever.IsTouchOK = false;
        Press(lever.Handle);
        lever.IsTouchOK = true;
        MoveBy(0, -200);
        Release();
        Tick(20);

        // Four gaps in 510 would be 127.5 each, but the rows stand 127 apart, so notch 2 is at
        // height 1.
        Assert.Equal((2, 255 - 127f * 2), (lever.GetNotchNum, lever.Handle.Y));
    }

    [Fact]
    public void A_handle_taken_hold_of_while_it_slides_stays_with_the_finger_on_the_notch_that_it_shows()
    {
        var lever = Released(pulled: 100);

        Press(lever.Handle);
        // The pull now totals 185, nearest to row 2 at 170. As the finger stays down, the handle
        // need only be within half a gap of that row.
        MoveBy(0, -85);
        Tick(20);

        Assert.Equal(2, lever.GetNotchNum);
        Assert.InRange(lever.Handle.Y, 255 - 85 * 2.5f, 255 - 85 * 1.5f);
    }

    /// <summary>A lever of six notches whose handle was drawn this far from its top row and let go.</summary>
    private NotchMater Released(float pulled)
    {
        var lever = Lever(6);
        Press(lever.Handle);
        MoveBy(0, -pulled);
        Release();
        return lever;
    }

    private NotchMater Lever(int notches, bool bullet = false, bool free = false)
    {
        var lever = Show(new NotchMater { Speed = () => _speed });
        lever.SetNotchMax(notches, bullet, free);
        Tick();
        return lever;
    }
}
