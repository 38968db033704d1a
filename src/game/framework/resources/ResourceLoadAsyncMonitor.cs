/*
 * Keeps a list of running jobs and polls it at each tick, so that handlers run from Tick and not
 * from the job. Add is the way in: it finds the host's monitor or makes one, then queues the job
 * with what its handler needs to be told.
 */
namespace Tesmerin.Resource;

/// <summary>Watches background loads and tells their handlers, on the main thread, when they have ended.</summary>
public sealed class ResourceLoadAsyncMonitor : Component
{
    private readonly Lock m_TargetsLock = new();
    /// <summary>
    /// Touched only under m_TargetsLock, whereas m_RemoveList belongs to Tick alone and needs no
    /// lock.
    /// </summary>
    private readonly List<MonitorTarget> m_Targets = [];
    private readonly List<MonitorTarget> m_RemoveList = [];

    public static void Add(Job<object?>? op, SchemeType scheme, Type type, string path, OnLoadedAssetAsync? callback)
    {
        var target = new MonitorTarget(op, scheme, type, path, callback);
        // Without a job there is nothing to wait for: the handler is called with a null asset
        // before Add returns.
        if (op is null)
        {
            OnFinishLoadAsync(target);
            return;
        }

        var host = Host.Current;
        // The first load creates the monitor on a node in the kept scene; later loads find and
        // share it.
        var monitor = host.Find<ResourceLoadAsyncMonitor>()
            ?? host.Scenes.Kept.Add(new Node(nameof(ResourceLoadAsyncMonitor))).Attach(host.Get<ResourceLoadAsyncMonitor>());
        lock (monitor.m_TargetsLock)
            monitor.m_Targets.Add(target);
    }

    protected override void Tick()
    {
        m_RemoveList.Clear();
        lock (m_TargetsLock)
        {
            foreach (var target in m_Targets)
            {
                if (target.IsDone)
                    m_RemoveList.Add(target);
            }
            m_Targets.RemoveAll(static target => target.IsDone);
        }

        // Outside the lock, as a handler may start another load.
        foreach (var target in m_RemoveList)
            OnFinishLoadAsync(target);
    }

    /// <summary>
    /// An unknown scheme reports null even if its job has a result.
    /// </summary>
    private static void OnFinishLoadAsync(MonitorTarget target) =>
        target.callback?.Invoke(target.path, target.type, target.scheme == SchemeType.Unknown ? null : target.op?.Result);

    private sealed record MonitorTarget(Job<object?>? op, SchemeType scheme, Type type, string path, OnLoadedAssetAsync? callback)
    {
        public bool IsDone => op?.IsDone ?? true;
    }
}
