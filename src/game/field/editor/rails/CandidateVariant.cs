namespace Marbello.Game.Field;

/// <summary>One hidden model of a candidate, which physics tests against the field and which shows as its preview.</summary>
public sealed class CandidateVariant(RailLineData rail, bool joinsAtStart)
{
    private readonly List<MeshColliderHit> _colliderHit = rail._railObj.GetAll<MeshColliderHit>();
    private readonly List<MeshRenderer> _meshRenderer = rail._railObj.GetAll<MeshRenderer>();

    public RailEnd JoiningEnd => new(rail, 0, joinsAtStart);

    /// <summary>It fits at the open end that was tested last.</summary>
    public bool _setOK { get; set; }

    /// <summary>Only the renderers are switched: the colliders must go on reporting.</summary>
    public bool IsShown
    {
        get => _meshRenderer is [{ Enabled: true }, ..];
        set => _meshRenderer.ForEach(renderer => renderer.Enabled = value);
    }

    public void Paint(Material material) => _meshRenderer.ForEach(renderer => renderer.Material = material);

    /// <summary>What it overlaps, but for other candidates and the pieces that it would join.</summary>
    public IEnumerable<Node?> CheckContactAddBaseMesh(MapManager map) => _colliderHit
        .SelectMany(recorder => recorder.Prune())
        .Select(collider => collider.Node.Parent)
        .Distinct()
        .Where(touched => touched?.Name.StartsWith(RailCandidates.RAIL_OBJ_NAME, StringComparison.Ordinal) != true)
        .Where(touched => !map.ChackConnectContact(touched, rail));
}
