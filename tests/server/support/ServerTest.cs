using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Marbello.Server.Tests;

/// <summary>Gives each test a real server of its own on a temporary folder, and fails the test if the server threw.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly ConcurrentQueue<Exception> _faults = new();

    protected ServerTest() => Server = Start();

    public GameServer Server { get; private set; }

    protected TestClock Clock { get; } = new();

    protected Masters Masters => Server.Masters;

    protected string DataPath { get; } = Directory.CreateTempSubdirectory("marbello-server-").FullName;

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(DataPath, recursive: true);
        Assert.Empty(_faults);
    }

    /// <summary>The top speed of a player's formation, in km/h, as the server reckons it.</summary>
    protected float TopSpeed(TestClient player, int setId) =>
        Server.Act(player.UserId, call => call.TopSpeed(call.Player.Garage.GetFormation(setId)));

    /// <summary>The seconds that a train needs to run so far at a top speed.</summary>
    protected static double SecondsFor(int metres, float topSpeed) => metres / (topSpeed / 3.6);

    /// <summary>A device that knows nothing but the server's address.</summary>
    protected TestClient NewDevice() => new(() => Server);

    /// <summary>A player who has just registered and logged in, at the start of the tutorial.</summary>
    protected TestClient NewPlayer(string nickname = "こまどり") => NewDevice().Register(nickname).LogIn();

    /// <summary>A player with a new account's holdings who is past every lesson.</summary>
    protected TestClient Graduate(string nickname = "こまどり") => NewPlayer(nickname).Arrange(call => call.FinishAllLessons());

    protected void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    /// <summary>Every row of every table as text, to show what is stored or that nothing changed.</summary>
    protected string StoredState(string? exceptTable = null)
    {
        _ = Server.Masters; // waits for the start
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataPath, "marbello.db")};Pooling=false");
        var tables = database.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'").Except([exceptTable]);
        return string.Join('\n', tables.SelectMany(table => database.Query($"SELECT * FROM {table}")));
    }

    /// <summary>Asserts that a request is refused with that code and that nothing stored has changed.</summary>
    protected void AssertRefused(int code, Func<ResponseBase> send)
    {
        var before = StoredState();
        Assert.Equal(code, send().error.code);
        Assert.Equal(before, StoredState());
    }

    private GameServer Start() => new(new(DataPath) { Clock = Clock, Seed = 1, OnFault = _faults.Enqueue });
}
