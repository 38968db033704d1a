/*
 * Checks where the scrolled content comes to rest after a jump button, by pressing one and ticking
 * the host for half a second.
 */
using Marbello.Game.Collection;

namespace Marbello.Game.Tests;

public sealed class GachaContentPosTests : ClientFixture
{
    [Fact]
    public void The_content_stops_within_a_stride_above_its_target_from_either_side()
    {
        var content = new Node();
        var jumps = content.Attach(new GachaContentPos());
        Host.Scenes.Kept.Add(content);

        jumps.OnClickTrainButton();
        Tick(30);
        Assert.Equal(-450, content.Y);

        // Starts from -450, so this jump goes up where the first went down from 0.
        jumps.OnClickGachaRailButton();
        Tick(30);
        Assert.Equal(50, content.Y);
    }
}
