namespace Marbello.Game.Framework;

/// <summary>Names the template from which a singleton is made when no scene holds one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabAttribute(string path, bool persistent) : Attribute
{
    public string Path => path;

    /// <summary>The object is kept across scene loads.</summary>
    public bool Persistent => persistent;
}
