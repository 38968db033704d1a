using System.Collections.Concurrent;

namespace Marbello.Journeys;

/// <summary>Random input from every kind of start: no exception, no refused request, and always a way to play on.</summary>
public sealed class MonkeySoakTests
{
    private const int SideBySide = 3;

    private static readonly MonkeyStart[] Starts = Enum.GetValues<MonkeyStart>();
    private static readonly int Games = Starts.Length * Soak.Size(1, 6);
    private static readonly int ActsPerGame = Soak.Size(250, 2_800);

    [Fact]
    public void Random_clicks_drags_and_back_keys_break_nothing_and_reach_the_screens()
    {
        var (offered, reached, faults) = (new ConcurrentBag<SceneId>(), new ConcurrentBag<SceneId>(), new ConcurrentBag<string>());

        Parallel.For(0, Games, new() { MaxDegreeOfParallelism = SideBySide }, seed =>
        {
            var start = Starts[seed % Starts.Length];
            using var game = Journey.From(start, seed);
            game.Host.Get<Templates>().Screens.ToList().ForEach(offered.Add);
            try
            {
                new Monkey(game, seed).Play(ActsPerGame).Screens.ToList().ForEach(reached.Add);
            }
            catch (JourneyException fault)
            {
                faults.Add($"{start}, seed {seed}. {fault.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join("\n\n", faults));

        // No button leads to the developers' screen. The short form has time for about half of the others.
        SceneId[] missed = [.. offered.Except(reached).Except([SceneId.HomeDebug])];
        Assert.True(missed.Length <= Soak.Size(offered.Distinct().Count() / 2, 0), "Never reached: " + string.Join(", ", missed));
    }
}
