namespace Marbello.Game.Framework;

/// <summary>The logging gate: these lines reach the log only in debug mode.</summary>
public static class DebugCommon
{
    private static readonly bool _debugMode = false;

    public static bool IsDebugMode => _debugMode;

    public static void Log(string message) => Write(Severity.Info, message);
    public static void LogWarning(string message) => Write(Severity.Warning, message);
    public static void LogError(string message) => Write(Severity.Error, message);

    private static void Write(Severity severity, string message)
    {
        if (_debugMode)
            Host.Current.Log.Write(severity, message);
    }
}
