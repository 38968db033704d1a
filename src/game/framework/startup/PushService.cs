namespace Marbello.Game.Framework;

/// <summary>The desktop's stand-in for a phone's push notifications: it writes to the log and sends nothing.</summary>
public static class PushService
{
#if DEBUG
    private const int Environment = 1;
#else
    private const int Environment = 2;
#endif

    public static void Initialize(string applicationId, string credentialId)
    {
        var credential = credentialId == "" ? "no" : "a";
        Log.Info($"Push: application {applicationId}, environment {Environment}, {credential} credential");
    }

    public static void RequestDeviceToken(string senderId) =>
        Log.Info($"Push: no device token for sender {senderId} on a desktop");
}
