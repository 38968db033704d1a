namespace Marbello.Engine;

/// <summary>One running program: its scenes, clock, input and services. Everything on it belongs to one thread.</summary>
public sealed class Host : IDisposable
{
    public const float TickSeconds = 1f / 60;

    [ThreadStatic] private static Host? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<ITicked> _ticked = [];

    public Host(HostOptions options)
    {
        _current = this;
        Platform = options.Platform;
        Log = options.Log;
        Settings = options.Settings;
        ContentPath = options.ContentPath;
        Random = new Random(options.Seed);
        Clock = new Clock(options.TimeProvider);
        Jobs = new Jobs { HoldsClock = options.HoldClockForJobs };
        CachePath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.DataPath)) + Path.DirectorySeparatorChar;
        SafeFile.Sweep(CachePath);
        Preferences = new Preferences(CachePath + "preferences.json");
    }

    /// <summary>The host that this thread made, entered or ticked last.</summary>
    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread.");

    public Scenes Scenes { get; } = new();
    public Input Input { get; } = new();
    public Clock Clock { get; }
    public Jobs Jobs { get; }
    public Random Random { get; }
    public Preferences Preferences { get; }
    public IPlatform Platform { get; }
    public ILog Log { get; }

    /// <summary>Settings by their full key, such as "Wire:Key".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; }

    /// <summary>The folder of built content.</summary>
    public string ContentPath { get; }

    /// <summary>The lasting folder for the game's own files. Ends with a separator.</summary>
    public string CachePath { get; }

    /// <summary>Set while a loading screen is up: the main loop may then run extra ticks of no duration.</summary>
    public bool WantsExtraTicks { get; set; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>The host's one service of this type, made on first use.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Installs a service that cannot make itself. It is ticked and disposed with the host.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services.Add(typeof(T), service);
        if (service is ITicked ticked)
            _ticked.Add(ticked);
        return service;
    }

    /// <summary>Makes this the current host of the calling thread.</summary>
    public Host Enter() => _current = this;

    /// <summary>Runs one frame of the game. A duration of 0 makes it an extra tick.</summary>
    public void Tick(float seconds = TickSeconds)
    {
        Enter();
        Jobs.Deliver();
        Clock.Advance(seconds);
        Input.Latch();
        Scenes.Tick();
        Scheduler.BeginNewcomers();
        TickServices(TickPhase.Physics);
        TickServices(TickPhase.Input);
        Scheduler.Tick(Clock);
        TickServices(TickPhase.Late);
        Scheduler.DestroyDoomed();
    }

    public void Dispose()
    {
        Enter();
        Scenes.DestroyAll();
        Jobs.Dispose();
        foreach (var service in _services.Values.OfType<IDisposable>().ToList())
            service.Dispose();
        _services.Clear();
        _ticked.Clear();
    }

    private void TickServices(TickPhase phase)
    {
        for (var i = 0; i < _ticked.Count; i++)
        {
            if (_ticked[i].Phase == phase)
                _ticked[i].Tick();
        }
    }
}
