namespace Marbello.Engine.Rendering;

/// <summary>What the renderer last saw of a <see cref="MeshRenderer"/>.</summary>
internal sealed class Drawable(MeshRenderer source)
{
    private int _transformVersion = source.Node.TransformVersion;

    public Mesh Mesh { get; private set; } = source.Mesh;
    public Material Material { get; private set; } = source.Material;
    public int Layer { get; private set; } = source.Node.Layer;
    public Matrix4x4 World { get; private set; } = source.Node.WorldMatrix;
    public Bounds Bounds { get; private set; } = source.WorldBounds;

    /// <summary>The batch that it is merged into; null while it is drawn on its own.</summary>
    public Batch? Batch { get; set; }

    public long SeenAt { get; set; }

    /// <summary>The frame from which it counts as standing still.</summary>
    public long SettlesAt { get; set; }

    public Surface Surface => Material.Shading switch
    {
        Shading.Lit => Mesh.HasPlainFaces ? Surface.PlainLit : Surface.TexturedLit,
        Shading.Unlit => Surface.Unlit,
        _ => Surface.Transparent,
    };

    public bool CastsShadow => Material.HasShadow && Bounds.Max.Y > ShadowMap.LowestCaster;

    // A transform that is set back and forth within a tick gets a new version but has not moved.
    public bool HasChanged =>
        Mesh != source.Mesh || Material != source.Material || Layer != source.Node.Layer
        || (_transformVersion != source.Node.TransformVersion && World != source.Node.WorldMatrix);

    public bool IsOn(int layerMask) => (layerMask >> Layer & 1) != 0;

    public void CatchUp()
    {
        (Mesh, Material, Layer) = (source.Mesh, source.Material, source.Node.Layer);
        (World, Bounds, _transformVersion) = (source.Node.WorldMatrix, source.WorldBounds, source.Node.TransformVersion);
    }
}
