namespace Marbello.Engine.Rendering;

/// <summary>Draws a mesh where its node stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>Also right while the node is inactive.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    protected internal override Component Clone() => new MeshRenderer(Mesh, Material);
}
