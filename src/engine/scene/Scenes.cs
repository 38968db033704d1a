namespace Marbello.Engine;

/// <summary>The loaded scenes of a host, and the recipes from which more are built.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action<Scene>> _recipes = [];
    private readonly List<Scene> _loaded;
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<Scene> _unloads = new();

    internal Scenes()
    {
        _loaded = [Kept];
        Active = Kept;
    }

    /// <summary>After the scene's creation steps, before its first <c>Begin</c>.</summary>
    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>With the scene that was active and the one that is.</summary>
    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>The scene that is never unloaded, for what outlives the others.</summary>
    public Scene Kept { get; } = new Scene("Kept").Wake();

    public Scene Active { get; private set; }

    /// <summary>Oldest first, starting with <see cref="Kept"/>.</summary>
    public IReadOnlyList<Scene> All => _loaded;

    public void Register(string name, Action<Scene> build) => _recipes[name] = build;

    /// <summary>Whether <see cref="Load"/> can build a scene of that name.</summary>
    public bool IsRegistered(string name) => _recipes.ContainsKey(name);

    /// <summary>Loads a scene beside the others. The first one becomes the active scene.</summary>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!_recipes.ContainsKey(name))
            throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));
        var load = new SceneLoad(name) { AllowActivation = allowActivation };
        _loads.Add(load);
        return load;
    }

    /// <summary>Loads a scene in place of all that are loaded now.</summary>
    public SceneLoad Replace(string name)
    {
        var load = Load(name);
        _loaded.ForEach(Unload);
        return load;
    }

    /// <summary>Destroys a scene at the start of the next tick.</summary>
    public void Unload(Scene scene)
    {
        if (scene != Kept)
            _unloads.Enqueue(scene);
    }

    /// <summary>The newest loaded scene of that name.</summary>
    public Scene? Find(string name) => _loaded.FindLast(scene => scene.Name == name);

    /// <summary>Every node and component of a type in the loaded scenes, active or not.</summary>
    public List<T> GetAll<T>() where T : class =>
        [.. _loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAll<T>())];

    public void Activate(Scene scene)
    {
        var before = Active;
        Active = scene;
        ActiveChanged?.Invoke(before, scene);
    }

    internal void Tick()
    {
        while (_unloads.TryDequeue(out var scene))
            Remove(scene);
        while (_loads.Find(static load => load.AllowActivation) is { } load)
        {
            _loads.Remove(load);
            Build(load.Name);
            load.IsDone = true;
        }
    }

    internal void DestroyAll()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].DestroyRoots();
    }

    private void Build(string name)
    {
        var scene = new Scene(name);
        _recipes[name](scene);
        _loaded.Add(scene);
        if (Active == Kept)
            Active = scene;
        scene.Wake();
        Loaded?.Invoke(scene);
    }

    private void Remove(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;
        if (Active == scene)
            Active = _loaded[^1];
        scene.DestroyRoots();
        Unloaded?.Invoke(scene);
    }
}
