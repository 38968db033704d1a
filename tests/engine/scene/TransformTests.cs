/*
 * Checks how nodes combine with their parents and how a camera maps between world and screen.
 * Expected values are worked out by hand from simple turns and scales.
 */
namespace Marbello.Engine.Tests;

public sealed class TransformTests : HostFixture
{
    [Fact]
    public void Children_follow_a_turned_parent_even_while_inactive_and_reparenting_keeps_them_in_place()
    {
        var parent = Show(new Node { Active = false });
        var child = parent.Add(new Node { Position = new(0, 0, 2) });
        AssertNear(new(0, 0, 2), child.WorldPosition);

        (parent.Position, parent.Rotation) = (new(10, 0, 0), Turn.Yaw(90));
        // A yaw of 90 turns +z into +x, so the offset of 2 is added to the parent's x of 10.
        AssertNear(new(12, 0, 0), child.WorldPosition);

        child.Reparent(Show(new Node { Rotation = Turn.Yaw(180), Scale = new(2) }));
        AssertNear(new(12, 0, 0), child.WorldPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
        // Angles are relative to the parent: 90 in the world less the new parent's 180 is -90,
        // given as 270.
        Assert.Equal(new(0, 270, 0), child.Angles);
    }

    [Fact]
    public void Looking_straight_down_has_x_to_the_right_and_z_up_whatever_the_cameras_scale()
    {
        var camera = new Node { Position = new(0, 100, 0), Scale = default }
            .Attach(new Camera { Orthographic = true, OrthographicSize = 32 });
        camera.Node.Face(Vector3.Zero);

        // A size of 32 is half the height, so 64 units fill 640 pixels, 10 to a unit: 568 + 100
        // and 320 + 200. The depth is the camera's height.
        AssertNear(new(668, 520, 100), camera.ToScreen(new(10, 0, 20)));
        AssertNear(new(10, 0, 20), camera.RayThrough(new(668, 520)).At(100));
    }
}
