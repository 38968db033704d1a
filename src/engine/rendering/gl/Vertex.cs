namespace Marbello.Engine.Rendering;

/// <summary>A corner of a triangle as the shaders read it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
