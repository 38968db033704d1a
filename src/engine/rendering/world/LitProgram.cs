using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>The shader for sun, shade, shadow and haze, and the setting of its uniforms for a view.</summary>
internal sealed class LitProgram
{
    private readonly ShaderProgram _shader;
    private readonly int _toShadowMap, _shadowOffset, _shadowCentre, _aheadPlane, _sun, _shade, _haze, _ramps, _glow;

    public LitProgram(GL gl, Quality quality)
    {
        var options = quality == Quality.Fine ? "#define SOFT_SHADOWS\n" : "";
        Program = new MeshProgram(gl, Shaders.LitVertex, options + Shaders.LitFragment);
        _shader = Program.Shader;
        _shader.Use();
        _shader.Set(_shader.Locate("shadowMap"), ShadowMap.TextureUnitIndex);
        _shader.Set(_shader.Locate("toSun"), Lighting.ToSun);
        (_toShadowMap, _shadowOffset) = (_shader.Locate("toShadowMap"), _shader.Locate("shadowOffset"));
        (_shadowCentre, _aheadPlane) = (_shader.Locate("shadowCentre"), _shader.Locate("aheadPlane"));
        (_sun, _shade, _haze) = (_shader.Locate("sunColor"), _shader.Locate("shadeColor"), _shader.Locate("hazeColor"));
        (_ramps, _glow) = (_shader.Locate("ramps"), _shader.Locate("glow"));
    }

    public MeshProgram Program { get; }

    /// <param name="shadows">Null for a view without shadows.</param>
    public void Light(Camera camera, ShadowMap? shadows)
    {
        var lighting = camera.Lighting;
        var ahead = camera.Node.Forward with { Y = 0 };
        var hazeSlope = 1 / (lighting.HazeEnd - lighting.HazeStart);
        var shadowFade = shadows is null ? Vector2.UnitY : ShadowMap.Fade;
        _shader.Use();
        _shader.Set(_sun, lighting.Sun);
        _shader.Set(_shade, lighting.Shade);
        _shader.Set(_haze, lighting.Haze);
        _shader.Set(_glow, lighting.Glows ? 1f : 0f);
        _shader.Set(_aheadPlane, new Vector4(ahead, -Vector3.Dot(ahead, camera.Node.WorldPosition)));
        _shader.Set(_ramps, new Vector4(hazeSlope, -lighting.HazeStart * hazeSlope, shadowFade.X, shadowFade.Y));
        if (shadows is null)
            return;
        _shader.Set(_toShadowMap, shadows.WorldToMap);
        _shader.Set(_shadowOffset, shadows.SurfaceOffset);
        _shader.Set(_shadowCentre, new Vector3(shadows.Centre, 0));
    }
}
