using System.Runtime;
using System.Security.Cryptography;
using Marbello.Engine.Assets;
using Marbello.Engine.Audio;
using Marbello.Engine.UI;
using Marbello.Game;
using Marbello.Game.Net;
using Marbello.Protocol;
using Marbello.Server;
using Microsoft.Extensions.Configuration;

namespace Marbello.Desktop;

/// <summary>Puts the server, the window, the sound and the game together, and plays until the window closes.</summary>
internal static class DesktopGame
{
    private const int CrashExitCode = 70;

    public static void Play(Options options)
    {
        // Finding the fonts takes as long as opening the window, so the two happen side by side.
        var font = Task.Run(() => Fonts.Family);
        using var folder = new DataFolder(options.DataPath);
        CompileAsLastTime(options.DataPath);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            folder.Log.Report("Marbello stopped on an unexpected error", crash.ExceptionObject);
            Environment.Exit(CrashExitCode);
        };

        // The server goes first because it starts up in the background, while the window opens.
        RequireCipherSettings();
        var serverSettings = ReadServerSettings();
        RequireContent(serverSettings.ContentPath);
        using var server = options.Server is null ? StartServer(folder, serverSettings) : null;

        using var window = new GameWindow("Marbello");
        RequireFont(font.Result);
        using var sound = SoundDevice.Open();
        using var host = new Host(new(folder.ClientPath(options.Server))
        {
            ContentPath = serverSettings.ContentPath,
            Platform = window,
            Log = folder.Log,
            TimeProvider = TimeProvider.System,
            Settings = ClientSettings(server?.Address ?? options.Server),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            HoldClockForJobs = false,
        });
        Log.Info($"Marbello {GameSettings.AppVersion} on {window.OperatingSystem}, {(sound is null ? "without" : "with")} sound");
        host.Get<AudioSystem>().Mixer = sound?.Mixer;
        MarbelloGame.Start(host);
        window.Run(host);
    }

    /// <summary>The runtime notes what code a start needs, and at the next one compiles that ahead on another core.</summary>
    private static void CompileAsLastTime(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start.profile");
    }

    private static GameServer StartServer(DataFolder folder, ServerSettings settings) => new(new(folder.ServerPath)
    {
        Settings = settings,
        OnFault = fault => folder.Log.Report("Marbello's server met an unexpected error", fault),
    });

    private static void RequireContent(string path)
    {
        if (!Directory.Exists(Path.Combine(path, BuiltinResources.FolderName)))
            throw new CannotStartException($"There is no built content in {path}: run \"dotnet build\".");
    }

    private static void RequireFont(string? family)
    {
        if (family is null)
            throw new CannotStartException("No Japanese font is installed: install M PLUS 1 (fonts-mplus) or Noto Sans CJK JP.");
    }

    private static Dictionary<string, string?> ClientSettings(Uri? server) =>
        new(ServerSettings.Configuration([]).AsEnumerable()) { [GameSettings.ServerUrlKey] = server?.AbsoluteUri };

    /// <summary>The game's own key, which must be of the form that any server of the game's wire format takes.</summary>
    private static void RequireCipherSettings()
    {
        var settings = ServerSettings.Configuration([]);
        foreach (var name in (string[])[WireCipher.KeySetting, WireCipher.VectorSetting])
        {
            if (!ConnectCode.IsSettingForm(settings[name]))
                throw new CannotStartException($"The settings in appsettings.json cannot be used: {ConnectCode.SettingRule(name)}");
        }
    }

    private static ServerSettings ReadServerSettings()
    {
        try
        {
            return ServerSettings.Default;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new CannotStartException($"The settings in appsettings.json cannot be used: {error.Message}");
        }
    }
}
