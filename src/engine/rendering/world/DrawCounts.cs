namespace Marbello.Engine.Rendering;

/// <summary>What the 3D picture of the last frame took, its shadows included.</summary>
public sealed class DrawCounts
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
