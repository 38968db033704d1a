/*
 * Turns game events into one log line each, made of the plugin name, the method name, the event
 * and its parameters. TrackTutorial and TrackEventCaller both end in TrackEventAndroid, which does
 * the writing.
 */
using System.Globalization;

namespace Marbello.Game.Net;

/// <summary>Reports logins, registrations and tutorial steps. On a desktop they go to the log and nowhere else.</summary>
public static class AFMarbelloCaller
{
    public const string JAVA_METHOD_NAME = "TrackEvent";

    public const string af_login = "af_login";
    public const string af_complete_registration = "af_complete_registration";
    public const string af_tutorial_completion = "af_tutorial_completion";

    public const string af_content_id = "af_content_id";
    public const string af_success = "af_success";

    public static string JAVA_CLASS_NAME => GameSettings.Setting("Analytics:Plugin") ?? "";

    /// <summary>Value i belongs to key i.</summary>
    public static void TrackEventCaller(string eventName, string[]? keys = null, string[]? values = null) =>
        TrackEventAndroid(eventName, keys ?? [], values ?? []);

    public static void TrackEventAndroid(string eventName, string[] keys, string[] values)
    {
        // Zip stops at the shorter array, so a key without a value is dropped; without any pairs
        // the line ends after the event name.
        var pairs = string.Concat(keys.Zip(values, (key, value) => $" {key}={value}"));
        Log.Info($"{JAVA_CLASS_NAME}.{JAVA_METHOD_NAME} {eventName}{pairs}");
    }

    public static void TrackTutorial(int tutorialId)
    {
        var id = tutorialId.ToString(CultureInfo.InvariantCulture);
        // Compares the last decimal digit only, so ids such as 12 and 22 are treated alike; a
        // match adds af_success=True to the id.
        if (tutorialId % 10 == UserTutorial.TUTORIAL_STATE_TUTORIAL_2_END)
            TrackEventCaller(af_tutorial_completion, [af_content_id, af_success], [id, bool.TrueString]);
        else
            TrackEventCaller(af_tutorial_completion, [af_content_id], [id]);
    }
}
