/*
 * Carries each live scene object from its first activation to its destruction, and steps tasks and
 * tweens beside it. Welcome queues an object, BeginNewcomers runs its Begin and files it in the
 * tick lists its type needs, and Tick walks those lists. Objects that go live mid-walk wait among
 * the newcomers, so the tick lists do not change under their own loops. DestroyDoomed empties the
 * doom queue and purges the tick lists, so it belongs after Tick, not inside it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Marbello.Engine;

/// <summary>Steps a host's scene objects, tasks and tweens, in the order that a frame promises.</summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, (bool Begin, bool Tick, bool LateTick)> StepsByType = new();

    private readonly List<SceneObject> _newcomers = [];
    private readonly List<SceneObject> _ticking = [];
    private readonly List<SceneObject> _lateTicking = [];
    private readonly List<Routine> _routines = [];
    private readonly List<Tween> _tweens = [];
    private readonly Queue<SceneObject> _doomed = new();

    /// <summary>Takes in an object that has become live. Most have no steps, and cost nothing from then on.</summary>
    public void Welcome(SceneObject newcomer)
    {
        // An object that sleeps and wakes again keeps its place in the tick lists, so it must not
        // be queued twice.
        if (newcomer.HasBegun || newcomer.AwaitsBegin)
            return;
        newcomer.HasBegun = StepsOf(newcomer) == default;
        newcomer.AwaitsBegin = !newcomer.HasBegun;
        if (newcomer.AwaitsBegin)
            InsertInOrder(_newcomers, newcomer);
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    public Routine Start(Routine routine)
    {
        // Tick skips a task whose start frame is the current one, since its first step has already
        // run here.
        routine.StartFrame = Time.Frame;
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Start(Tween tween) => _tweens.Add(tween);

    public void StopRoutines(SceneObject owner)
    {
        foreach (var routine in _routines)
        {
            // Stopping only marks the task; Tick removes it later, so a running task may call
            // this.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void KillTweens(SceneObject owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void BeginNewcomers()
    {
        while (_newcomers.Count > 0)
        {
            var newcomer = _newcomers[0];
            _newcomers.RemoveAt(0);
            // Cleared before the test below, so an object that fell asleep while waiting is queued
            // again when it next goes live.
            newcomer.AwaitsBegin = false;
            if (!newcomer.IsLive || newcomer.IsDoomed)
                continue;

            newcomer.HasBegun = true;
            var steps = StepsOf(newcomer);
            if (steps.Tick)
                InsertInOrder(_ticking, newcomer);
            if (steps.LateTick)
                InsertInOrder(_lateTicking, newcomer);
            newcomer.RunBegin();
        }
    }

    public void Tick(Clock clock)
    {
        BeginNewcomers();
        foreach (var sceneObject in _ticking)
        {
            if (sceneObject.IsLive)
                sceneObject.RunTick();
        }

        // The count is taken first, so a tween started by another's callback waits for the next
        // frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance(clock);
        _tweens.RemoveAll(static tween => tween.Retire());

        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].StartFrame != clock.Frame)
                _routines[i].Step();
        }
        _routines.RemoveAll(static routine => routine.IsDone);

        // What this frame has made is set up before it is first drawn.
        BeginNewcomers();
        foreach (var sceneObject in _lateTicking)
        {
            if (sceneObject.IsLive)
                sceneObject.RunLateTick();
        }
    }

    public void DestroyDoomed()
    {
        // Destroying one object may doom others; they join this queue and go in the same pass.
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        _ticking.RemoveAll(static sceneObject => sceneObject.IsDestroyed);
        _lateTicking.RemoveAll(static sceneObject => sceneObject.IsDestroyed);
    }

    private static void InsertInOrder(List<SceneObject> list, SceneObject sceneObject)
    {
        // Searching from the back keeps equals in order of arrival: 0 put into 0, 0, 5 lands at
        // index 2.
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > sceneObject.Order)
            index--;
        list.Insert(index, sceneObject);
    }

    private static (bool Begin, bool Tick, bool LateTick) StepsOf(SceneObject sceneObject) => StepsByType.GetOrAdd(
        sceneObject.GetType(), static type => (Overrides(type, "Begin"), Overrides(type, "Tick"), Overrides(type, "LateTick")));

    /// <summary>
    /// An override inherited from a base class counts too. A misspelt step name finds no method and
    /// yields true for every type.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(SceneObject);
}
