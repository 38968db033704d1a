/*
 * Compiles two sources and links them into a program, throwing with the driver's log if either
 * step fails. Callers look up uniforms with Locate, then call Use before any Set, since a value
 * goes to whichever program is in use at that moment. Values stay with the program until they are
 * set again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>A linked pair of vertex and fragment shaders.</summary>
public sealed class ShaderProgram
{
    /// <summary>
    /// GLSL wants the version ahead of all other code, so it is put in front of each source, which
    /// must not bring its own.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly uint _program;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    /// <summary>The place of a uniform; setting one that the shader lacks does nothing.</summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_program, uniform);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so without transposing, the
    /// translation in M41 to M43 lands in the fourth column, as a shader that multiplies matrix by
    /// vector needs.
    /// </summary>
    public unsafe void Set(int uniform, Matrix4x4 value) => _gl.UniformMatrix4(uniform, 1, false, &value.M11);

    public void Set(int uniform, Vector4 value) => _gl.Uniform4(uniform, value.X, value.Y, value.Z, value.W);

    public void Set(int uniform, Color value) => _gl.Uniform4(uniform, value.R, value.G, value.B, value.A);

    /// <summary>
    /// Fills an array of vec4, four floats to each element.
    /// </summary>
    public void Set(int uniform, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(uniform, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(int uniform, Vector3 value) => _gl.Uniform3(uniform, value.X, value.Y, value.Z);

    public void Set(int uniform, float value) => _gl.Uniform1(uniform, value);

    public void Set(int uniform, int value) => _gl.Uniform1(uniform, value);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Version + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // An attached shader is only marked here, and lives on until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}
