namespace Marbello.Game.Field;

/// <summary>The materials of the pieces' footprints and previews. They are shared, so that a pulse makes none.</summary>
public sealed class AreaTints
{
    private const string SHADER_NAME = nameof(Shading.Transparent);
    private const float COLOR_EFFECT_START_ALPHA = 0.08f;
    private const float COLOR_EFFECT_ALPHA = 0.25f;
    private const int PulseLevels = 16;

    private readonly Dictionary<Color, Material> _steady = [];
    private readonly Dictionary<Color, Material[]> _pulses = [];

    private static Shading Shader => MasterDataManager.Instance.GetShader(SHADER_NAME) ?? default;

    public Material Steady(Color tint) => _steady.TryGetValue(tint, out var material)
        ? material
        : _steady[tint] = new("Area") { Shading = Shader, Color = tint, TwoSided = true };

    /// <summary>From the faintest moment of a pulse to the strongest.</summary>
    public Material[] Pulse(Color tint) => _pulses.TryGetValue(tint, out var levels)
        ? levels
        : _pulses[tint] = [.. Enumerable.Range(0, PulseLevels)
            .Select(level => Steady(tint.WithAlpha(COLOR_EFFECT_START_ALPHA + COLOR_EFFECT_ALPHA * level / (PulseLevels - 1))))];
}
