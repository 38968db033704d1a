/*
 * Plays tweens and timelines on a headless host, and checks values and callbacks after counted
 * frames of a sixtieth of a second.
 */
namespace Marbello.Engine.Tests;

public sealed class TweenTests : HostFixture
{
    [Fact]
    public void A_tween_never_overshoots_lands_exactly_and_can_be_played_again()
    {
        var node = Show(new Node { X = 0.1f });
        var completions = 0;
        var tween = node.MoveToX(0.7f, 0.2f).Then(() => completions++);
        // 0.2 s is 12 frames. Each check precedes its tick, so the last sees 11 frames' progress,
        // and the twelfth tick lands on 0.7.
        for (var frame = 0; frame < 12; frame++)
        {
            Assert.InRange(node.X, 0.1f, 0.6999f);
            Tick();
        }
        Assert.Equal((0.7f, 1), (node.X, completions));

        tween.Restart();
        Assert.Equal(0.1f, node.X);
        tween.Complete();
        // Frames after completion must not raise the callback again, so the count stays at 2.
        Tick(20);
        Assert.Equal((0.7f, 2), (node.X, completions));
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_call_back_and_real_time_ones_ignore_the_time_scale()
    {
        var (node, orphan) = (Show(new Node()), Show(new Node()));
        List<string> calls = [];
        node.Delay(0.1f, () => calls.Add("killed")).InRealTime().Kill();
        orphan.Delay(0.1f, () => calls.Add("orphaned")).InRealTime();
        node.Delay(0.1f, () => calls.Add("scaled"));
        node.Delay(0.1f, () => calls.Add("real")).InRealTime();
        orphan.Destroy();
        Time.Scale = 0;
        // Ten frames are about 0.17 s, past the 0.1 s delays, so a callback still missing was
        // suppressed, not merely pending.
        Tick(10);

        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Of_two_tweens_on_one_value_the_later_wins_and_loops_come_back()
    {
        var node = Show(new Node());
        node.MoveToX(-100, 1);
        node.Animate(0, 10, 0.5f, x => node.X = x).Eased(Ease.Linear).Looping(backAndForth: true);
        // 45 frames are 0.75 s: 0.5 s out to 10, then half of the way back, to 5.
        Tick(45);
        Assert.Equal(5, node.X, 0.01f);
    }

    [Fact]
    public void A_timeline_finishes_its_spans_and_raises_each_event_once_even_when_skipped()
    {
        var (value, raised) = (0f, "");
        var timeline = new Timeline(2).Span(0.5f, 1, t => value = t).At(0, () => raised += "a").At(2, () => raised += "b");
        var tween = timeline.Play(Show(new Node()));
        Tick(10);
        Assert.Equal((0, "a"), (value, raised));

        tween.Complete();
        Assert.Equal((1, "ab"), (value, raised));
    }
}
