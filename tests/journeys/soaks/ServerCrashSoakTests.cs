using Xunit.Abstractions;

namespace Marbello.Journeys;

/// <summary>The server as a process of its own, killed again and again while several players spend and draw.</summary>
public sealed class ServerCrashSoakTests(ITestOutputHelper output) : IDisposable
{
    private const int Players = 8, MostChangesPerLife = 150;
    private const string ListeningLine = "Now listening on: ";

    /// <summary>About as long as the server takes to recover its database and listen.</summary>
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(0.6);

    private readonly TestFolder _folder = new("server");
    private readonly Random _random = new(1);
    private Uri _address = new("http://127.0.0.1/");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task After_every_kill_each_acknowledged_change_is_there_and_none_is_there_twice()
    {
        var customers = OpenAccounts();
        var kills = Soak.Size(brief: 3, full: 200);
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var server = Start())
            {
                Reopen(server, customers);
                await KillUnderLoad(server, customers);
            }

            // Now and then it also dies while it is recovering from the last time.
            if (kill % 3 == 0)
            {
                using var starting = Start();
                starting.Kill(after: StartTime * _random.NextDouble());
            }
        }

        using (var server = Start())
            Reopen(server, customers);
        output.WriteLine($"{kills} kills under load, {customers.Sum(each => each.Acknowledged)} changes acknowledged, "
            + $"{customers.Sum(each => each.Unheard)} stored but unacknowledged at a kill");
    }

    private List<Customer> OpenAccounts()
    {
        using var server = new GameServer(new(_folder.Path));
        _address = server.Address;
        return [.. Enumerable.Range(1, Players).Select(seed => new Customer(new(() => _address), server, seed))];
    }

    private ChildProcess Start() =>
        ChildProcess.Built("Marbello.Server", ["--data", _folder.Path, "--urls", "http://127.0.0.1:0"]);

    private void Reopen(ChildProcess server, List<Customer> customers)
    {
        var line = "";
        while (!line.Contains(ListeningLine))
            line = server.ReadLine();
        _address = new(line.Split(ListeningLine)[1]);
        customers.ForEach(customer => customer.SettleAndAudit());
    }

    /// <summary>The moment is that of some reply to one player, at which the others are anywhere in their requests.</summary>
    private async Task KillUnderLoad(ChildProcess server, List<Customer> customers)
    {
        var (changesLeft, isKilled) = (_random.Next(1, MostChangesPerLife), false);
        void Spend(Customer customer)
        {
            try
            {
                while (Interlocked.Decrement(ref changesLeft) != 0)
                    customer.Spend();
                Volatile.Write(ref isKilled, true);
                server.Kill();
            }
            catch (Exception error) when (error is HttpRequestException or IOException && Volatile.Read(ref isKilled))
            {
                // The customer keeps the request, to send it again.
            }
        }

        await Task.WhenAll(customers.Select(each => Task.Factory.StartNew(() => Spend(each), TaskCreationOptions.LongRunning)));
    }
}
