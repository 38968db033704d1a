/*
 * Builds the lit shader by putting generated constants ahead of both its stages, so another
 * quality, lighting or kind of face needs a new instance. What changes with the view stays in
 * uniforms: Aim sets them from the camera and the shadow map, and has to run before drawing
 * through Program whenever either has changed.
 */
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>
/// The shader for sun, shade, shadow and haze under one lighting. The lighting is compiled in: a software rasteriser reads
/// every uniform again for each few pixels, which made a frame a third slower.
/// </summary>
internal sealed class LitProgram
{
    /// <summary>A shadow map centred here reaches nothing that is seen.</summary>
    private static readonly Vector3 Nowhere = new(1e6f);

    private readonly int _toShadowMap, _shadowOffset, _shadowCentre, _aheadPlane;

    public LitProgram(GL gl, Quality quality, Lighting lighting, bool plainFaces)
    {
        var constants = $"#define PLAIN_FACES {(plainFaces ? 1 : 0)}\n" + Constants(quality, lighting);
        Program = new MeshProgram(gl, constants + Shaders.LitVertex, constants + Shaders.LitFragment);
        var shader = Program.Shader;
        shader.Use();
        shader.Set(shader.Locate("shadowMap"), ShadowMap.TextureUnitIndex);
        (_toShadowMap, _shadowOffset) = (shader.Locate("toShadowMap"), shader.Locate("shadowOffset"));
        (_shadowCentre, _aheadPlane) = (shader.Locate("shadowCentre"), shader.Locate("aheadPlane"));
    }

    public MeshProgram Program { get; }

    public void Aim(Camera camera, ShadowMap shadows, bool showsShadows)
    {
        var (shader, ahead) = (Program.Shader, camera.Node.Forward with { Y = 0 });
        shader.Use();
        // The dot product with (point, 1) gives how far ahead a point lies, ignoring height: from
        // z = 10 facing -z the plane is (0, 0, -1, 10), and z = -20 yields 30. The normal is not
        // rescaled, so a pitched camera gets smaller values.
        shader.Set(_aheadPlane, new Vector4(ahead, -Vector3.Dot(ahead, camera.Node.WorldPosition)));
        shader.Set(_toShadowMap, shadows.WorldToMap);
        shader.Set(_shadowOffset, shadows.SurfaceOffset);
        shader.Set(_shadowCentre, showsShadows ? new Vector3(shadows.Centre, 0) : Nowhere);
    }

    private static string Constants(Quality quality, Lighting lighting)
    {
        var (sun, shade, haze, toSun) = (lighting.Sun, lighting.Shade, lighting.Haze, Lighting.ToSun);
        // Slope and offset make a ramp from 0 at HazeStart to 1 at HazeEnd, which must differ: 100
        // and 300 give 0.005 and -0.5, so 200 yields 0.5.
        var hazeSlope = 1 / (lighting.HazeEnd - lighting.HazeStart);
        // Invariant, because a decimal comma would split one number into two arguments. The blank
        // last line keeps the shader's source off the final constant's line.
        return FormattableString.Invariant($"""
            #define SOFT_SHADOWS {(quality == Quality.Fine ? 1 : 0)}
            const vec3 toSun = vec3({toSun.X}, {toSun.Y}, {toSun.Z});
            const vec3 sunColor = vec3({sun.R}, {sun.G}, {sun.B}), shadeColor = vec3({shade.R}, {shade.G}, {shade.B});
            const vec4 hazeColor = vec4({haze.R}, {haze.G}, {haze.B}, {haze.A});
            const vec2 hazeRamp = vec2({hazeSlope}, {-lighting.HazeStart * hazeSlope});
            const vec2 shadowFade = vec2({ShadowMap.Fade.X}, {ShadowMap.Fade.Y});
            const float glow = {(lighting.Glows ? 1 : 0)};

            """);
    }
}
