/*
 * Holds the built trains to what the game expects of their tables and models. The first test looks
 * at the table rows alone. The others get a model through Open, which goes from a car id to its
 * package and object name, and either measure it at rest or show it in the fixture's scene and
 * tick its animation.
 */
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Marbello.Protocol;
using Xunit;

namespace Marbello.Content.Tests;

public sealed class BuiltTrainTests : HostFixture
{
    private const int SteamEngine = 140201;

    private readonly BuiltContent _content = BuiltContent.Open();

    [Fact]
    public void Each_group_begins_with_its_front_car_and_every_category_and_rarity_is_there()
    {
        var cars = _content.Rows<MasterObjectTrainRarity>().Select(row => row.Value).ToList();
        // GroupBy keeps the order of the table, so First is the row that comes first there.
        // Putting a group's front car further down would break the test.
        var fronts = cars.GroupBy(car => car.group_id).Select(group => group.First()).ToList();

        Assert.All(fronts, front => Assert.Equal((1, front.group_id), (front.id, front.train_id)));
        Assert.Equal([1, 2, 3, 4, 5, 6], fronts.Select(front => front.category).Distinct().Order());
        Assert.Equal([1, 2, 3, 4, 5], fronts.Select(front => front.rarity).Distinct().Order());
        // Single after Distinct demands that all cars of the group share one speed and one
        // distance.
        Assert.Equal((240, 7700), cars.Where(car => car.group_id == 130401).Select(car => (car.max_speed, car.max_distance))
            .Distinct().Single());
    }

    [Fact]
    public void Every_car_stands_on_its_rear_bogie_clear_of_the_drivers_eye_and_has_a_night_look()
    {
        foreach (var (kind, _) in _content.Rows<MasterObjectTrain>())
        {
            var (package, model) = Open(kind.base_id);
            var meshes = model.Template.GetAll<MeshRenderer>();
            // The body must be the last mesh of the model. The origin is at the rear bogie, so the
            // front coupling lies at the distance between the bogies plus the front overhang.
            var (body, coupling) = (meshes[^1], kind.rear_to_front_wheel_joint + kind.front_joint);

            Assert.Equal(Matrix4x4.Identity, body.Node.WorldMatrix);
            Assert.Equal(-kind.rear_joint, body.Mesh.Bounds.Min.Z, 0.35f);
            Assert.Equal(coupling, body.Mesh.Bounds.Max.Z, 0.35f);
            // Nothing may reach 1 m or more past the coupling, where it would stand in the
            // driver's view.
            Assert.All(meshes, mesh => Assert.True(mesh.WorldBounds.Max.Z < coupling + 1));
            Assert.NotNull(package.Load<Sprite>(body.Material.Texture?.Name + "_night"));
        }
    }

    [Fact]
    public void The_rods_of_a_steam_engine_stay_on_their_crank_pins_and_stop_with_the_animator()
    {
        var engine = Show(Open(SteamEngine).Model.Create());
        var (wheels, rods, mainRods, pistons) = (Part("wheels_1"), Part("coupling_rods"), Part("main_rods"), Part("pistons"));
        // Each joint is noted once, in the frame of the part that carries it, before anything
        // moves. If the animation is right, the same local point stays on the other part in every
        // later pose.
        var (pin, smallEnd) = (wheels.ToLocal(rods.WorldPosition), mainRods.ToLocal(pistons.WorldPosition));

        HashSet<Vector3> poses = [];
        for (int tick = 0; tick < 40; tick++)
        {
            Tick();
            poses.Add(rods.Position);
            Assert.True(Vector3.Distance(wheels.ToWorld(pin), rods.WorldPosition) < 0.02f);
            Assert.True(Vector3.Distance(mainRods.ToWorld(smallEnd), pistons.WorldPosition) < 0.02f);
        }

        engine.GetAll<Animator>().Single().Speed = 0;
        var held = rods.Position;
        Tick();
        // Proves that the rods moved, since the distance checks would also pass on an engine
        // standing still.
        Assert.True(poses.Count > 20);
        Assert.Equal(held, rods.Position);

        Node Part(string name) => engine.Children.Single(child => child.Name == name);
    }

    private (AssetPackage Package, Model Model) Open(int carId)
    {
        // Single throws when a car has no name row or more than one, so each car must have exactly
        // one.
        var name = _content.Rows<MasterObjectNameData>().Single(row => row.Value.base_id == carId).Value;
        var package = _content.OpenPackage(name.asset_bundle_3d);
        return (package, Assert.IsType<Model>(package.Load<Model>(name.obj_file_name)));
    }
}
