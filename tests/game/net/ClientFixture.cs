namespace Marbello.Game.Tests;

/// <summary>A client without screens whose every reply is written by the test, letter by letter.</summary>
public abstract class ClientFixture : HostFixture
{
    private static readonly Dictionary<string, string?> Settings = new()
    {
        ["Wire:Key"] = "abcdefghijklmnopqrstuvwxyzABCDEF",
        ["Wire:IV"] = "0123456789012345678901234567890A",
        ["Assets:Key"] = "ABCDEFabcdefghijklmnopqrstuvwxyz",
        ["Assets:IV"] = "A0123456789012345678901234567890",
        ["Connect:Release:Api"] = "http://built-in.test/",
        ["Connect:Release:Asset"] = "http://built-in.test/files/",
    };

    protected ClientFixture() : base(Settings)
    {
        Wire = new();
        Wire.AnswerWith(() => Wire.Reply("{}"));
    }

    protected Wiretap Wire { get; }

    protected static ConnectionManager Queue => ConnectionManager.Instance;
    protected static MasterDataManager Master => MasterDataManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static UserRunningData Running => User.UserRunningData;

    /// <summary>Lets enough frames pass for six attempts.</summary>
    protected void Settle() => Tick(40);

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
