namespace Marbello.Engine.Physics;

/// <summary>A box in its node's frame, which turns with the node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Fitted to bounds, such as those of the node's mesh.</summary>
    public BoxCollider(Bounds bounds) => (Center, Size) = (bounds.Center, bounds.Size);

    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); }

    private protected override void Shape(Solid solid)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Center + Size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f);
        solid.BecomeHull(corners, Node.WorldMatrix);
    }
}
