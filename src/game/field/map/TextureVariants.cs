namespace Marbello.Game.Field;

/// <summary>Swaps a model's textures for the variants that its package holds under the same name with a suffix.</summary>
public static class TextureVariants
{
    private const string Night = "_night";
    private const string Cloud = "_cloud";
    private const string Concrete = "_con";

    /// <summary>The look of the run's hour and weather. A clear day changes nothing.</summary>
    public static void ApplySky(Node model, string package, UserRunningData? run)
    {
        if (run is { TimeZoneNight: true })
            Apply(model, package, run.Weather > 0 ? [Cloud + Night, Night] : [Night]);
        else if (run is { Weather: > 0 })
            Apply(model, package, [Cloud]);
    }

    /// <summary>The concrete track bed on which bullet trains run.</summary>
    public static void ApplyConcrete(Node model, string package) => Apply(model, package, [Concrete]);

    /// <summary>Each texture takes the first of its variants that exists.</summary>
    public static void Apply(Node model, string package, string[] suffixes)
    {
        foreach (var renderer in model.GetAll<MeshRenderer>())
        {
            if (renderer.Material.Texture is not { Name: var name })
                continue;
            DebugCommon.Log(name);
            var variant = suffixes.Select(suffix => Packages.Take<Sprite>(package, name + suffix))
                .FirstOrDefault(found => found is not null);
            if (variant is null)
                DebugCommon.LogWarning(name + suffixes[^1]);
            else
                renderer.Material = renderer.Material with { Texture = variant.Texture };
        }
    }
}
