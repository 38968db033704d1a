/*
 * Plays the same rounds of home, run and editor twice, first a short warm-up and then the measured
 * ones, and compares what is alive after each. Play returns a census of objects and the size of
 * the managed heap, both taken once the game has come to rest.
 */
using Marbello.Engine.Audio;
using Marbello.Engine.Rendering;
using Xunit.Abstractions;

namespace Marbello.Journeys;

/// <summary>Round after round of home, run and editor. It runs alone, as it weighs the whole process.</summary>
[Collection(nameof(LeakSoakTests))]
[CollectionDefinition(nameof(LeakSoakTests), DisableParallelization = true)]
public sealed class LeakSoakTests(ITestOutputHelper output)
{
    /// <summary>
    /// What is loaded once and then kept belongs in the first census, or it would look like growth.
    /// </summary>
    private const int WarmUpRounds = 2;
    private const long HeapTolerance = 4 << 20;

    private static readonly int Rounds = Soak.Size(3, 50);

    [Fact]
    public void Memory_nodes_textures_and_sounds_do_not_grow()
    {
        using var game = Journey.AtHome(call => call.OpenEditor());

        var (before, heapBefore) = Play(game, WarmUpRounds);
        var (after, heapAfter) = Play(game, Rounds);

        output.WriteLine($"Before: {Figures(before)}, {heapBefore >> 10} KB. After: {Figures(after)}, {heapAfter >> 10} KB.");
        Assert.Equal(Figures(before), Figures(after));
        // Growth of one object per round fails, less is let through: with three rounds, two more
        // of a kind pass and three do not.
        Assert.DoesNotContain(after.GrowthSince(before), kind => kind.More >= Rounds);
        Assert.InRange(heapAfter, 0, heapBefore + HeapTolerance);
    }

    private static string Figures(Census census) =>
        $"{census.Count<Node>()} nodes, {census.Count<Component>()} components, {census.Count<Texture>()} textures, "
        + $"{census.Count<Mesh>()} meshes, {census.Count<AudioClip>()} clips";

    private static (Census Objects, long HeapBytes) Play(Journey game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            game.ChooseFreeRun().ChooseFormation().Depart().PullLever().Wait(5).Back().Click("ホームへ").AwaitHome().SettleAtHome();
            game.OpenEditor().Click("レール").Wait(1).Back().ReturnFromEditor();
        }

        // Long enough for every voice and toast to end.
        game.Wait(10).ForgetLog().Host.Get<AudioSystem>().ForgetPlayed();
        var heapBytes = GC.GetTotalMemory(forceFullCollection: true);
        return (new(game.Host), heapBytes);
    }
}
