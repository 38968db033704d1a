/*
 * Pins down the order in which components, scenes and tasks run. Probes and the two task methods
 * write their steps to the shared list _steps, and a test compares that list with the expected
 * order after ticking the host. The list starts empty for every test, as xUnit creates the class
 * anew each time.
 */
namespace Marbello.Engine.Tests;

public sealed class LifeCycleTests : HostFixture
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_component_is_created_when_first_live_begins_before_its_first_tick_and_goes_at_the_frames_end()
    {
        var node = Show(new Node { Active = false });
        var probe = node.Attach(new Probe("a", _steps));
        Tick();
        Assert.Empty(_steps);

        node.Active = true;
        Tick();
        // The tick while inactive adds no step, so the second "a tick" comes from the last round.
        node.Active = false;
        Tick();
        node.Active = true;
        // Destroy only marks the node: the probe still exists, ticks once more and goes at the end
        // of that frame. The second tick shows that nothing follows.
        node.Destroy();
        Assert.True(probe.Exists());
        Tick(2);

        Assert.Equal(["a created", "a begin", "a tick", "a tick", "a destroyed"], _steps);
        Assert.False(probe.Exists());
        Assert.Empty(Host.Scenes.Kept.Roots);
    }

    [Fact]
    public void A_scene_waits_for_its_activation_and_reports_between_creation_and_the_ordered_begin_steps()
    {
        Host.Scenes.Register("Yard", scene =>
        {
            var root = scene.Add(new Node());
            root.Attach(new Probe("late", _steps));
            root.Attach(new Probe("early", _steps, order: -1));
            // Destroyed inside its own Created, so it is gone before the scene reports loaded and
            // neither begins nor ticks.
            root.Attach(new Probe("twin", _steps, destroysItself: true));
        });
        Host.Scenes.Loaded += _ => _steps.Add("loaded");
        var load = Host.Scenes.Load("Yard", allowActivation: false);
        Tick(3);
        Assert.Empty(_steps);

        load.AllowActivation = true;
        Tick();
        Host.Scenes.Unload(Host.Scenes.Active);
        Tick();

        // Creation and destruction follow the order of attaching, late before early. Begin and
        // Tick follow Order, so early with -1 precedes late with 0.
        Assert.Equal(
            [
                "late created", "early created", "twin created", "twin destroyed", "loaded",
                "early begin", "late begin", "early tick", "late tick", "late destroyed", "early destroyed",
            ],
            _steps);
    }

    [Fact]
    public void A_task_steps_at_once_then_once_a_frame_and_ends_with_its_owner()
    {
        var node = Show(new Node());
        var routine = node.Run(Outer());
        Assert.Equal(["outer", "inner"], _steps);

        Tick();
        // Going on from a finished inner task costs no frame of its own: "inner done" and
        // "waiting" fall in the same tick.
        Assert.Equal(["outer", "inner", "inner done", "waiting"], _steps);
        // A tick is a sixtieth of a second, so half a second takes 30: after 29 the task still
        // waits, the next one moves it on.
        Tick(29);
        Assert.Equal("waiting", _steps[^1]);
        Tick();
        Assert.Equal("half a second", _steps[^1]);

        // The task now stands at its last Wait.Frame. Without the destruction the next tick would
        // add "outlived its owner".
        node.DestroyNow();
        Tick();
        Assert.True(routine.IsDone);
        Assert.Equal("half a second", _steps[^1]);
    }

    [Fact]
    public void A_task_can_be_stepped_by_hand_twice_in_a_frame()
    {
        var routine = new Routine(Inner());
        // Step runs to the next yield and returns whether the task has more to do.
        Assert.True(routine.Step());
        Assert.False(routine.Step());
        Assert.Equal(["inner", "inner done"], _steps);
    }

    private Steps Outer()
    {
        _steps.Add("outer");
        yield return Wait.For(Inner());
        _steps.Add("waiting");
        yield return Wait.Seconds(0.5f);
        _steps.Add("half a second");
        yield return Wait.Frame;
        _steps.Add("outlived its owner");
    }

    private Steps Inner()
    {
        _steps.Add("inner");
        yield return Wait.Frame;
        _steps.Add("inner done");
    }

    private sealed class Probe(string name, List<string> steps, int order = 0, bool destroysItself = false) : Component
    {
        protected override int Order => order;

        protected override void Created()
        {
            steps.Add(name + " created");
            if (destroysItself)
                DestroyNow();
        }

        protected override void Begin() => steps.Add(name + " begin");
        protected override void Tick() => steps.Add(name + " tick");
        protected override void Destroyed() => steps.Add(name + " destroyed");
    }
}
