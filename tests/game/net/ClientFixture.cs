namespace Marbello.Game.Tests;

/// <summary>A client without screens whose every reply is written by the test, letter by letter.</summary>
public abstract class ClientFixture : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marbello-client-");

    protected ClientFixture()
    {
        Host = new(new(_folder.FullName)
        {
            Log = Log,
            TimeProvider = Calendar,
            Settings = new Dictionary<string, string?>
            {
                ["Wire:Key"] = "abcdefghijklmnopqrstuvwxyzABCDEF",
                ["Wire:IV"] = "0123456789012345678901234567890A",
                ["Assets:Key"] = "ABCDEFabcdefghijklmnopqrstuvwxyz",
                ["Assets:IV"] = "A0123456789012345678901234567890",
                ["Connect:Release:Api"] = "http://built-in.test/",
                ["Connect:Release:Asset"] = "http://built-in.test/files/",
            },
        });
        Wire = new();
        Wire.AnswerWith(() => Wire.Reply("{}"));
    }

    protected Host Host { get; }
    protected MemoryLog Log { get; } = new();
    protected ManualTime Calendar { get; } = new();
    protected Wiretap Wire { get; }

    protected static ConnectionManager Queue => ConnectionManager.Instance;
    protected static MasterDataManager Master => MasterDataManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static UserRunningData Running => User.UserRunningData;

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Lets enough frames pass for six attempts.</summary>
    protected void Settle() => Tick(40);

    protected void Tick(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Host.Tick();
    }

    /// <summary>Sends a request, answers it with JSON in which ' stands for ", and sees it succeed.</summary>
    protected void Exchange(HTTPClient request, string reply)
    {
        Wire.AnswerWith(() => Wire.Reply(reply.Replace('\'', '"')));
        request.Send();
        Settle();
        Assert.True(request.IsSuccess && !Queue.IsBusy, $"{request.GetType().Name} ended with {request.ErrorData}.");
    }

    protected static void LoadTable(string name, string rows) =>
        Assert.True(Master.SetFileReadMsterData(name, $"{{'json':[{rows}]}}".Replace('\'', '"')));
}
