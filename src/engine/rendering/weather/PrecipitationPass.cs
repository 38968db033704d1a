/*
 * Draws the drops as two triangles each, in one call without vertex data. The constructor builds
 * the shader and sets the box size once; each Draw then passes the box's place, the distance
 * fallen and the drops' shape as uniforms. An orthographic camera gets no drops.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Draws rain and snow. The shader places every drop, so there is nothing to simulate or to send.</summary>
internal sealed class PrecipitationPass
{
    /// <summary>The side in metres of the box of air in front of the eye that holds the drops.</summary>
    private const float BoxSize = 56;

    private readonly GL _gl;
    private readonly DrawCounts _counts;
    private readonly MeshProgram _program;
    private readonly uint _noInputs;
    private readonly int _boxCorner, _fallen, _right, _along, _sway, _age;

    public PrecipitationPass(GL gl, DrawCounts counts)
    {
        (_gl, _counts, _noInputs) = (gl, counts, gl.GenVertexArray());
        _program = new MeshProgram(gl, Shaders.DropVertex, Shaders.DropFragment);
        var shader = _program.Shader;
        shader.Use();
        shader.Set(shader.Locate("boxSize"), BoxSize);
        (_boxCorner, _fallen, _right) = (shader.Locate("boxCorner"), shader.Locate("fallen"), shader.Locate("right"));
        (_along, _sway, _age) = (shader.Locate("along"), shader.Locate("sway"), shader.Locate("age"));
    }

    public void Draw(Precipitation weather, Camera camera, in Matrix4x4 viewProjection)
    {
        if (camera.Orthographic)
            return;
        var (eye, velocity, shader) = (camera.Node, weather.Velocity, _program.Shader);
        _program.Begin(viewProjection);
        _program.Tint(weather.Color);
        // The centre lies 0.45 * 56 = 25.2 m ahead and the corner 28 m back from it on each axis,
        // so along an axis the box begins 2.8 m behind the eye.
        shader.Set(_boxCorner, eye.WorldPosition + eye.Forward * (0.45f * BoxSize) - new Vector3(BoxSize / 2));
        shader.Set(_fallen, new Vector3(Travelled(velocity.X), Travelled(velocity.Y), Travelled(velocity.Z)));
        shader.Set(_right, eye.Right * weather.Radius);
        // Needs a velocity other than zero, which would have no direction to normalize.
        shader.Set(_along, eye.Up * weather.Radius - Vector3.Normalize(velocity) * weather.Streak);
        shader.Set(_sway, weather.Sway);
        shader.Set(_age, (float)weather.Age);
        _gl.BindVertexArray(_noInputs);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * weather.Drops));
        _counts.Add(2 * weather.Drops);

        // Wrapped before it is narrowed to float, so the value stays small however old the weather
        // is. The sign is kept: -8 m/s after 10 s gives -80, wrapped to -24.
        float Travelled(float speed) => (float)(speed * weather.Age % BoxSize);
    }
}
