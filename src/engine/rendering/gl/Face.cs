namespace Marbello.Engine.Rendering;

/// <summary>A triangle of a <see cref="GeometryBuffer"/>: the numbers of its vertices, and its plane, positive in front.</summary>
public readonly record struct Face(Vector4 Plane, int A, int B, int C);
