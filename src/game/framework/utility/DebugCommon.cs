namespace Marbello.Game.Framework;

/// <summary>The logging gate: these lines reach the log only in debug mode, which the game itself never turns on.</summary>
public sealed class DebugCommon
{
    private bool _debugMode;

    public static bool IsDebugMode
    {
        get => Host.Current.Get<DebugCommon>()._debugMode;
        set => Host.Current.Get<DebugCommon>()._debugMode = value;
    }

    public static void Log(string message) => Write(Severity.Info, message);
    public static void LogWarning(string message) => Write(Severity.Warning, message);
    public static void LogError(string message) => Write(Severity.Error, message);

    private static void Write(Severity severity, string message)
    {
        if (IsDebugMode)
            Host.Current.Log.Write(severity, message);
    }
}
