namespace Marbello.Game.Running;

/// <summary>The models of a train: a chain of cars, each hanging from the coupler of the one before.</summary>
public sealed class TrainBody(string name)
{
    private const string LampName = "light";
    private const int ByBaseId = 0;

    private readonly List<CarBody> _cars = [];
    private Animator? _animator;

    /// <summary>The first car's front wheels. Until the cars are laid on a line, they stand in a row along its +z.</summary>
    public Node Front { get; } = new(name);

    /// <summary>The tip of the first car's nose.</summary>
    public Node FrontJoint { get; } = new("FrontJoint");

    public IReadOnlyList<CarBody> Cars => _cars;

    /// <summary>A lamp of a model, put out by day: "light" anywhere after the first character of its name.</summary>
    public static bool IsLamp(string name) =>
        name.Length > 1 && name.IndexOf(LampName, 1, StringComparison.Ordinal) >= 0;

    /// <summary>The farthest reach of some meshes from their origin, along the axis on which they reach farthest.</summary>
    public static Vector3 GetFrontJointpos(IEnumerable<Mesh> meshes)
    {
        var best = Vector3.Zero;
        foreach (var (min, max) in meshes.Select(mesh => mesh.Bounds))
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var reach = MathF.Abs(max[axis]) > MathF.Abs(min[axis]) ? max[axis] : min[axis];
                if (MathF.Abs(reach) > MathF.Abs(best[axis]))
                    best[axis] = reach;
            }
        }

        var size = Vector3.Abs(best);
        return best * (size.Z > size.X && size.Z > size.Y ? Vector3.UnitZ : size.X < size.Y ? Vector3.UnitY : Vector3.UnitX);
    }

    /// <summary>Loads the models and builds one car a frame. A car without a model is left out.</summary>
    /// <param name="inDaylight">The place has no night: the lamps may burn, but the train keeps its colours.</param>
    public Steps Build(Consist consist, bool night, bool inDaylight = false)
    {
        var master = MasterDataManager.Instance;
        var names = consist.Cars.Select(car => master.GetMasterObjectNameData(car.base_id, ByBaseId)).ToList();
        var packages = names.OfType<MasterObjectNameData>().Select(row => row.asset_bundle_3d).Distinct();
        yield return Packages.Load(AssetUseType.Game, packages);

        foreach (var (figures, row) in consist.Cars.Zip(names))
        {
            if (row is null)
                continue;
            if (Packages.Take<Model>(row.asset_bundle_3d, row.obj_file_name)?.Create() is not { } model)
            {
                DebugCommon.Log("File not found : " + row.obj_file_name);
                continue;
            }
            if (!night || !inDaylight)
                Light(model, row.asset_bundle_3d, night);
            Couple(figures, model);
            yield return Wait.Frame;
        }
    }

    public void SetAnimeSpeed(float speed) => _animator?.Speed = speed;

    private static void Light(Node model, string package, bool night)
    {
        if (night)
        {
            TextureVariants.Apply(model, package, ["_night"]);
            return;
        }
        foreach (var part in model)
        {
            if (IsLamp(part.Name))
                part.Active = false;
        }
    }

    private void Couple(MasterObjectTrain figures, Node model)
    {
        var ahead = _cars.LastOrDefault();
        var hook = ahead?.Coupler ?? Front;
        var gap = (ahead?.Figures.front_joint ?? 0) + figures.rear_to_front_wheel_joint;

        // A coupler faces the way its car does, so the next car stands behind it; the first stands on the head's +z.
        var rear = hook.Add(new Node("Rear") { Position = new(0, 0, ahead is null ? gap : -gap) });
        rear.Face(hook.WorldPosition);
        rear.Add(model).Position = Vector3.Zero;
        _cars.Add(new(figures, rear, model, rear.Add(new Node("Coupler") { Position = new(0, 0, -figures.rear_joint) })));
        FieldManager.SetLayer(rear, Front.Layer = LayerName.NumberOf(LayerName.Field));
        if (ahead is not null)
            return;

        _animator = model.Get<Animator>();
        var shell = model.GetAll<MeshRenderer>().FindAll(part => !part.Mesh.Name.Contains(LampName, StringComparison.Ordinal));
        (shell.LastOrDefault()?.Node ?? model).Add(FrontJoint).Position = GetFrontJointpos(shell.Select(part => part.Mesh));
    }
}
