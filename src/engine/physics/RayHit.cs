namespace Marbello.Engine.Physics;

/// <summary>Where a ray first meets one collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);
