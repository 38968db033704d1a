namespace Marbello.Game.Home;

/// <summary>Cars coupled in a straight line along z with their lamps out, the nose at the root and facing back.</summary>
public sealed class StandingTrain(IEnumerable<int> baseIds) : Node
{
    private readonly int[] _baseIds = [.. baseIds];

    /// <summary>To be loaded before <see cref="Couple"/>.</summary>
    public IEnumerable<string> PackagePaths =>
        _baseIds.Select(NamesOf).OfType<MasterObjectNameData>().Select(names => names.asset_bundle_3d).Distinct();

    /// <summary>Null if the first car has no moving parts, or is missing.</summary>
    public Animator? FirstAnimator { get; private set; }

    /// <summary>Adds a car each frame. One whose model or measures are missing is left out.</summary>
    public Steps Couple()
    {
        var (anchor, offset) = ((Node)this, 0f);
        foreach (var (place, baseId) in _baseIds.Index())
        {
            var holder = anchor.Add(new Node("Rear"));
            if (MasterDataManager.Instance.GetMasterObjectTrainData(baseId) is not { } measures || Build(baseId) is not { } car)
                continue;
            if (place == 0)
                FirstAnimator = car.Get<Animator>();

            holder.Add(car);
            (holder.Position, holder.Angles) = (new(0, 0, offset + measures.rear_to_front_wheel_joint), new(0, 180, 0));
            anchor = holder.Add(new Node("Coupler") { Position = new(0, 0, -measures.rear_joint), Angles = new(0, 180, 0) });
            offset = measures.front_joint;
            yield return Wait.Frame;
        }
        FieldManager.SetLayer(this, LayerName.NumberOf(LayerName.Field));
    }

    private static MasterObjectNameData? NamesOf(int baseId) =>
        MasterDataManager.Instance.GetMasterObjectNameData(baseId, 0) is { obj_file_name.Length: > 0 } names ? names : null;

    private static Node? Build(int baseId)
    {
        if (NamesOf(baseId) is not { } names)
            return null;
        if (Packages.Take<Model>(names.asset_bundle_3d, names.obj_file_name)?.Create() is not { } car)
        {
            DebugCommon.Log("File not found : " + names.obj_file_name);
            return null;
        }

        car.Position = Vector3.Zero;
        foreach (var part in car.Children.Where(part => TrainBody.IsLamp(part.Name)))
            part.Active = false;
        return car;
    }
}
