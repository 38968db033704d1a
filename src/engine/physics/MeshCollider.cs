using System.Runtime.CompilerServices;

namespace Marbello.Engine.Physics;

/// <summary>The triangles of a mesh, or the convex hull around them.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>A flat-shaded mesh repeats each corner for every face; a hull needs it once.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Corners = [];

    public Mesh Mesh => mesh;
    public bool Convex { get; set => Change(ref field, value); }

    private protected override void Shape(Solid solid)
    {
        if (Convex)
            solid.BecomeHull(Corners.GetValue(mesh, static mesh => [.. mesh.Positions.Distinct()]), Node.WorldMatrix);
        else
            solid.BecomeSurface(mesh, Node.WorldMatrix);
    }
}
