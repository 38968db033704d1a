/*
 * Checks where SingletonMono gets its instance when none exists and what it does when there are
 * two. Each probe class stands for one case, told apart by its Prefab attribute or the lack of
 * one. The constructor registers the Made template before each test, so the first use of Instance
 * can build from it.
 */
namespace Marbello.Game.Tests;

public sealed class SingletonTests : ClientFixture
{
    public SingletonTests() => Host.Enter().Get<Prefabs>().Add(ProbeTemplates.Made, () => new Node("template"));

    [Fact]
    public void A_missing_instance_comes_from_the_template_that_the_class_names_and_else_from_a_plain_object()
    {
        var made = TemplateProbe.Instance;
        var plain = PlainProbe.Instance;

        // A persistent template lands in the kept scene, a plain object in the active one.
        Assert.Equal(("TemplateProbe(Singleton : Prefab)", Host.Scenes.Kept), (made.Node.Name, made.Node.Scene));
        Assert.Equal(("PlainProbe(Signleton)", Host.Scenes.Active), (plain.Node.Name, plain.Node.Scene));
        Assert.Same(made, TemplateProbe.Instance);
    }

    [Fact]
    public void A_template_that_is_unnamed_or_cannot_be_made_gives_no_instance()
    {
        // A class with the attribute never falls back to a plain object: if its template fails,
        // the result is null.
        Assert.Null(NamelessProbe.Instance);
        Assert.Null(UnknownProbe.Instance);
        Assert.Empty(Host.Scenes.GetAll<NamelessProbe>());
    }

    [Fact]
    public void Of_two_instances_the_newer_goes_and_the_older_stays()
    {
        var nodes = new[] { new Node("first"), new Node("second") };
        var probes = nodes.Select(node => Host.Scenes.Active.Add(node).Attach(new PlainProbe())).ToList();
        // The newer probe is removed only once a frame has run.
        Tick();

        Assert.Equal([false, true], probes.Select(probe => probe.IsDestroyed));
        Assert.Same(probes[0], PlainProbe.Instance);
    }

    private static class ProbeTemplates
    {
        /// <summary>
        /// Unknown is never registered, so making it must fail.
        /// </summary>
        public const string Made = "Tests/Made", Unknown = "Tests/Unknown";
    }

    [Prefab(ProbeTemplates.Made, persistent: true)]
    private sealed class TemplateProbe : SingletonMono<TemplateProbe>;

    [Prefab("", persistent: false)]
    private sealed class NamelessProbe : SingletonMono<NamelessProbe>;

    [Prefab(ProbeTemplates.Unknown, persistent: false)]
    private sealed class UnknownProbe : SingletonMono<UnknownProbe>;

    private sealed class PlainProbe : SingletonMono<PlainProbe>;
}
