namespace Marbello.Game.Framework;

/// <summary>A sprite from a downloaded package, such as a banner, which loads itself.</summary>
public sealed class PackageImage : FadingImage
{
    private (string Package, string Name) _asked;

    /// <summary>Does nothing for the sprite that was last asked for.</summary>
    public PackageImage Show(string package, string name, AssetUseType useType = AssetUseType.Home)
    {
        if (_asked != (package, name))
        {
            _asked = (package, name);
            StartLoading(Load(useType));
        }
        return this;
    }

    private Steps Load(AssetUseType useType)
    {
        yield return Packages.Load(useType, _asked.Package);
        var sprite = Packages.Take<Sprite>(_asked.Package, _asked.Name);
        if (sprite is null)
            Log.Error($"The sprite \"{_asked.Name}\" is missing from \"{_asked.Package}\".");
        yield return Wait.For(FadeIn(sprite));
    }
}
