/*
 * Drives the field camera through simulated touches and view changes and reads back where it
 * stands. The constructor loads an empty layout and gives the camera a train root at x = 100,
 * which the train view needs as its base. Gestures only take effect as the player ticks frames, so
 * positions are compared after ticks or waits.
 */
using Marbello.Game.Field;
using static Marbello.Game.Field.CameraManager.PosType;

namespace Marbello.Game.Tests;

public sealed class CameraTests : FieldFixture
{
    private static readonly Vector2 Middle = Screen.Center;

    public CameraTests()
    {
        Load();
        View.TrainRoot = Field.Node.Add(new Node { Position = new(100, 0, 0) });
    }

    private Node Eye => View.GetMainCamera.Node;

    [Fact]
    public void A_flick_coasts_and_dies_away_but_a_slow_drag_stops_at_once()
    {
        View.IsMoveleft = true;
        View.SetPosType(Train_01);
        AssertAt(View.BasePosTrain01Left + new Vector3(100, 0, 0), Eye.WorldPosition);
        var start = Eye.Position;

        // Ten pixels in one frame move the eye by 0.05 but must leave no momentum, so ten more
        // ticks change nothing.
        Player.Flick(Middle, Middle + new Vector2(10, 0), frames: 1);
        var nudged = Eye.Position;
        Player.Tick(10);
        Assert.Equal(nudged, Eye.Position);
        Assert.Equal(0.05f, Vector3.Distance(start, nudged), 3);

        Player.Flick(Middle, Middle + new Vector2(300, 200));
        var released = Eye.Position;
        Player.Wait(4);
        var rested = Eye.Position;
        Player.Tick(10);

        Assert.True(Vector3.Distance(released, rested) > 20);
        Assert.Equal(rested, Eye.Position);
        Assert.Equal(CameraManager.MOVE_LIMIT_UP, rested.Y);
        // An equal horizontal distance from the parent's axis shows that the flick swings the
        // camera round and does not push it away.
        Assert.Equal(float.Hypot(start.X, start.Z), float.Hypot(rested.X, rested.Z), 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_widget_never_moves_the_camera()
    {
        Host.Scenes.Kept.Add(new Canvas { new Button().Sized(40) });
        View.SetPosType(MapEdit02);
        var before = View.GetPos;

        Player.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal(before, View.GetPos);

        // This drag starts beside the button and ends on it, so only the starting point decides.
        // The camera moves against the finger by half a unit per pixel: (-200, -60) becomes +100
        // in x and +30 in z.
        Player.Drag(Middle + new Vector2(200, 60), Middle);
        AssertAt(before + new Vector3(100, 0, 30), View.GetPos);
    }

    [Fact]
    public void A_glide_with_a_look_point_ends_turned_to_it_and_remembers_neither()
    {
        View.SetPosType(MapEdit01);
        var (before, to, target) = ((View.GetPos, View.GetLookPos), new Vector3(40, 30, 0), new Vector3(40, 30, 100));

        Finish(View.ForcedMove(to, target, 0.25f));

        AssertAt(to, Eye.WorldPosition);
        AssertAt(Vector3.UnitZ, Eye.Forward);
        Assert.Equal(before, (View.GetPos, View.GetLookPos));
    }

    [Fact]
    public void The_rail_view_cycles_its_anchors_and_returns_to_the_last_one_shown()
    {
        // No anchors exist yet, so the request is ignored and the train view stays.
        View.SetPosType(Rail_01);
        Assert.Equal(Train_01, View.GetPosType);
        View.RailRoot.AddRange(
            Enumerable.Range(0, 4).Select(index => Field.Node.Add(new Node { Position = new(300 * index, 5, 0) })));

        var shown = new[] { Rail_01, Rail_01, Rail_01, Train_01, Rail_01, Rail_02 }.Select(view =>
        {
            View.SetPosType(view);
            return View.RailRoot.FindIndex(anchor => anchor == View.BaseObject.Parent);
        });

        // Repeated Rail_01 steps forward and wraps from 3 to 0. The train view hangs on no anchor,
        // hence -1; coming back shows 1 again without a step, and Rail_02 steps back to 0 while
        // the type still reads Rail_01.
        Assert.Equal([3, 0, 1, -1, 1, 0], shown.ToList());
        Assert.Equal(Rail_01, View.GetPosType);
    }
}
