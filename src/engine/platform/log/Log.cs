/*
 * Looks up Host.Current anew on each call, so a line goes to whichever host is current at that
 * moment.
 */
namespace Marbello.Engine;

/// <summary>Writes to the current host's log.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(Severity.Info, message);
    public static void Warning(string message) => Host.Current.Log.Write(Severity.Warning, message);
    public static void Error(string message) => Host.Current.Log.Write(Severity.Error, message);
}
