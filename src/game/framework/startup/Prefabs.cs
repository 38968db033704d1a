namespace Marbello.Game.Framework;

/// <summary>The built-in templates that are asked for by path. A template that cannot be made gives null.</summary>
public sealed class Prefabs
{
    private readonly Dictionary<string, Func<Node?>> _templates = [];

    public Prefabs() => Legacy.LegacyTemplates.AddTo(this);

    public void Add(string path, Func<Node?> build) => _templates[path] = build;

    public Node? Create(string path) => _templates.GetValueOrDefault(path)?.Invoke();
}
