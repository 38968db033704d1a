namespace Marbello.Journeys;

/// <summary>This assembly as a program: the real client and its server on a folder, writing files until it is killed.</summary>
internal static class DoomedClient
{
    private const int Photos = 50;

    public static ChildProcess Start(string folder) => ChildProcess.Built("Marbello.Journeys.Tests", [folder]);

    public static TestServer Server(string folder) => new(folder: Path.Combine(folder, "server"));

    public static string DevicePath(string folder) => Path.Combine(folder, "client");

    /// <summary>Boards a free run, which is where photos are taken.</summary>
    public static Journey Board(Journey game) => game.ChooseFreeRun().ChooseFormation().Depart();

    public static Journey TakePhoto(Journey game) => game.Click("撮影").Expect("保存しました").Click("OK").Synced();

    private static void Main(string[] args)
    {
        using var server = Server(args[0]);
        using var game = new Journey(server, folder: DevicePath(args[0]));
        Board(game.Launch().LogIn());
        for (var photo = 0; photo < Photos; photo++)
            TakePhoto(game);
    }
}
