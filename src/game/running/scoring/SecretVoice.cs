namespace Marbello.Game.Running;

/// <summary>Now and then an announcement gives way to a secret one, which a mission counts.</summary>
public static class SecretVoice
{
    /// <summary>Draws at the map's odds, and reports a win to the server.</summary>
    public static bool Draw(MasterMap? map)
    {
        if (map is not { secret_voice_ratio: > 0 and var odds } || Host.Current.Random.Next(odds) != 0)
            return false;
        ConnectSecretVoice();
        return true;
    }

    private static void ConnectSecretVoice() => new APIMissionSecretVoice().StayOnFailure().Send(connectDraw: false);
}
