/*
 * Checks the overlap of colliders, the reports to trigger listeners, and ray casts. Place shows a
 * node with a collider and attaches a Recorder, which notes the OnTriggerEnter and OnTriggerExit
 * calls that reach that node. Overlaps are worked out in the host's tick, so a test changes the
 * scene, ticks, and then looks at the Recorder. Expected results come from geometry worked out by
 * hand or, for random boxes, from a second method of calculation.
 */
using Marbello.Engine.Physics;

namespace Marbello.Engine.Tests;

public sealed class PhysicsTests : HostFixture
{
    private static readonly Bounds Plank = new(new(-10, -1, -1), new(10, 1, 1));

    /// <summary>
    /// The planks are 2 wide, so side by side they overlap while their centre lines are less than 2
    /// apart. Turned by 45°, a shift of 3.2 along z parts the lines by 3.2 · cos 45° = 2.26, and
    /// one of 2.5 by 1.77. Mere touching, as with a shift of 20 end to end, is no overlap.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 0, 2.5f, true)]
    [InlineData(45, 45, 0, 3.2f, false)] // side by side on a slant, well within each other's bounds
    [InlineData(45, 45, 0, 2.5f, true)]
    [InlineData(0, 0, 20, 0, false)] // end to end, touching
    [InlineData(0, 0, 19.9f, 0, true)]
    [InlineData(30, 30, 0, 0, true)]
    public void Turned_boxes_overlap_only_where_they_really_do(float firstYaw, float secondYaw, float x, float z, bool overlap)
    {
        // Placed far from the origin, so that a mistake in using the nodes' positions would show.
        var origin = new Vector3(900, 0, -700);
        var first = Place(new BoxCollider(Plank) { IsTrigger = true }, origin, firstYaw);
        Place(new BoxCollider(Plank), origin + new Vector3(x, 0, z), secondYaw);
        Tick();
        Assert.Equal(overlap, first.Touching.Count == 1);
    }

    [Fact]
    public void Boxes_at_random_agree_with_the_separating_axis_test()
    {
        var random = new Random(7);
        var first = Place(new BoxCollider(Plank) { IsTrigger = true }, default);
        var second = Place(new BoxCollider(Plank), default).Node;
        for (var i = 0; i < 3000; i++)
        {
            second.Position = new(random.Between(-20, 20), 0, random.Between(-12, 12));
            second.Rotation = Turn.Yaw(random.Between(0, 360));
            Tick();
            // Two boxes are apart if their shadows are apart on some axis. Both turn about the
            // vertical at the same height, so the four level side directions suffice. The first
            // plank stays at the origin, which makes the second's position the distance between
            // centres. Unturned and 19 apart along x, the gap there is 19 - 10 - 10 = -1, an
            // overlap on that axis.
            var gap = new[] { Vector3.UnitX, Vector3.UnitZ, second.Right, second.Forward }
                .Max(axis => MathF.Abs(Vector3.Dot(second.Position, axis)) - Reach(first.Node, axis) - Reach(second, axis));
            // Pairs within 0.1 of touching are skipped, since rounding may decide them either way.
            if (MathF.Abs(gap) > 0.1f)
                Assert.Equal(gap < 0 ? 1 : 0, first.Touching.Count);
        }

        static float Reach(Node node, Vector3 axis) =>
            10 * MathF.Abs(Vector3.Dot(node.Right, axis)) + MathF.Abs(Vector3.Dot(node.Forward, axis));
    }

    /// <summary>
    /// On the diagonal, xz = 38 lies 53.7 from the centre: inside the hull but short of the strip,
    /// which starts at 60. 44 gives 62.2, on the strip itself. 60 gives 84.9, beyond the outer
    /// radius of 66 though still within the bounding box.
    /// </summary>
    [Theory]
    [InlineData(false, 35, false)]
    [InlineData(true, 38, true)]
    [InlineData(false, 44, true)]
    [InlineData(true, 60, false)]
    public void The_inside_of_a_curve_belongs_to_its_hull_but_not_to_its_surface(bool convex, float xz, bool hit)
    {
        var curve = Place(new MeshCollider(QuarterCircle()) { Convex = convex }, default);
        Place(new BoxCollider(new(new(-1), new(1))) { IsTrigger = true }, new(xz, 0, xz));
        Tick();

        Assert.Equal(hit, curve.Touching.Count == 1);
        var hits = Host.Get<PhysicsWorld>().Cast(new(new(xz, 1000, xz), -Vector3.UnitY));
        // The ray starts at height 1000, so it meets the top of the box after 999 and the flat
        // curve after 1000. Hits are expected nearest first, and triggers count as hits.
        Assert.Equal(hit ? [999, 1000] : [999], hits.Select(each => (int)MathF.Round(each.Distance)));
    }

    [Fact]
    public void Overlaps_are_reported_to_both_sides_a_tick_late_and_anew_after_a_change_but_destruction_is_silent()
    {
        var (moving, standing) = (new BoxCollider(Plank), new BoxCollider(Plank));
        var (a, b) = (Place(moving, default), Place(standing, default));
        Tick();
        Assert.Empty(a.Touching);

        moving.IsTrigger = true;
        // Making a collider a trigger reports nothing by itself; the overlap is found in the next
        // tick.
        Assert.Empty(a.Touching);
        Tick();
        Assert.Equal([standing], a.Touching);
        Assert.Equal([moving], b.Touching);

        a.Node.X = 200;
        Tick();
        Assert.Empty(b.Touching);

        a.Node.X = 0;
        Tick();
        (a.Node.Active, a.Node.Active) = (false, true);
        // The node was just switched off and on again between two ticks, which counts as leaving
        // and coming back. Together with the first contact and the return from 200 that makes
        // three entries.
        Tick();
        Assert.Equal((3, 1), (b.Entries, b.Touching.Count));

        a.Node.Destroy();
        Tick(2);
        // No exit is sent for a destroyed collider, so a listener that keeps a list is left with a
        // dead entry and has to check Exists.
        Assert.False(Assert.Single(b.Touching).Exists());
    }

    private static Mesh QuarterCircle()
    {
        // Points alternate between the radii 60 and 66, and i / 2 is a whole-number division, so
        // both points of a pair share one of nine angles from 0° to 90°.
        var points = Enumerable.Range(0, 18).Select(i => Vector3.Transform(new(0, 0, 60 + i % 2 * 6), Turn.Yaw(i / 2 * 90f / 8)));
        // Each run of three neighbouring points forms a triangle, 16 from 18 points, as in a
        // triangle strip.
        return new("curve", [.. points], [.. Enumerable.Range(0, 16).SelectMany(i => Enumerable.Range(i, 3))]);
    }

    private Recorder Place(Collider collider, Vector3 position, float yaw = 0) =>
        Show(new Node { Position = position, Rotation = Turn.Yaw(yaw) }).Attach(collider).Node.Attach(new Recorder());

    private sealed class Recorder : Component, ITriggerListener
    {
        public List<Collider> Touching { get; } = [];
        /// <summary>
        /// Only ever counts up, so leaving and coming back within one tick shows here although
        /// Touching looks the same.
        /// </summary>
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Touching.Add(other);
            Entries++;
        }

        public void OnTriggerExit(Collider other) => Touching.Remove(other);
    }
}
