/*
 * Builds a shader program from two sources and looks up its three uniforms once, so that Begin,
 * Place and Tint only write values; Begin makes the program current before it sets the matrix, so
 * it comes before the other two.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>A shader program for meshes, with the uniforms that they all share.</summary>
internal sealed class MeshProgram
{
    private readonly int _world, _viewProjection, _tint;

    public MeshProgram(GL gl, string vertexSource, string fragmentSource)
    {
        Shader = new ShaderProgram(gl, vertexSource, fragmentSource);
        (_world, _viewProjection, _tint) = (Shader.Locate("world"), Shader.Locate("viewProjection"), Shader.Locate("tint"));
    }

    public ShaderProgram Shader { get; }

    public void Begin(in Matrix4x4 viewProjection)
    {
        Shader.Use();
        Shader.Set(_viewProjection, viewProjection);
    }

    public void Place(in Matrix4x4 world) => Shader.Set(_world, world);

    public void Tint(Color color) => Shader.Set(_tint, color);
}
