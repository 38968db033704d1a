namespace Marbello.Game.Field;

// Gives the mesh parts below a node their colliders and contact recorders. Parts are modelled with z up.
public sealed partial class MapManager
{
    // Boxes are made taller than their meshes, so that flat pieces still reach the no-build sheet and each other.
    private const float RailBoxGrowth = 1;
    private const float StructureBoxGrowth = 5;

    public static void AddMeshCollider(Node obj)
    {
        foreach (var (part, mesh) in RecordedParts(obj))
            part.Attach(new MeshCollider(mesh));
    }

    /// <param name="startBocCollider">True for solid colliders; false for triggers, with the boxes off.</param>
    public static void AddRailCollider(Node obj, bool startBocCollider)
    {
        foreach (var (part, mesh) in RecordedParts(obj))
        {
            foreach (var old in part.Components.OfType<Collider>().ToList())
                old.DestroyNow();
            part.Attach(GrownBox(mesh, RailBoxGrowth, isTrigger: !startBocCollider)).Enabled = startBocCollider;
            part.Attach(new MeshCollider(mesh) { Convex = true, IsTrigger = !startBocCollider });
        }
    }

    public static void AddStructureCollider(Node obj, MasterObjectStructure master)
    {
        if (master.IsRoad)
            AddLoadCollider(obj);
        else
            AddBoxCollider(obj);
    }

    public static void AddBoxCollider(Node obj)
    {
        foreach (var (part, mesh) in RecordedParts(obj))
            part.Attach(GrownBox(mesh, StructureBoxGrowth, isTrigger: true));
    }

    /// <summary>For a road, which is tested by its mesh. Its box is off, and only gives the footprint.</summary>
    public static void AddLoadCollider(Node obj)
    {
        foreach (var (part, mesh) in RecordedParts(obj))
        {
            part.Attach(GrownBox(mesh, StructureBoxGrowth, isTrigger: true)).Enabled = false;
            part.Attach(new MeshCollider(mesh));
        }
    }

    private static BoxCollider GrownBox(Mesh mesh, float growth, bool isTrigger) =>
        new(mesh.Bounds) { Size = mesh.Bounds.Size + Vector3.UnitZ * growth, IsTrigger = isTrigger };

    private static IEnumerable<(Node Part, Mesh Mesh)> RecordedParts(Node obj)
    {
        foreach (var renderer in obj.GetAll<MeshRenderer>().Where(renderer => renderer.Node != obj))
        {
            if (renderer.Node.Get<MeshColliderHit>() is null)
                renderer.Node.Attach(new MeshColliderHit());
            yield return (renderer.Node, renderer.Mesh);
        }
    }
}
