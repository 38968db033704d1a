namespace Marbello.Game.Net;

/// <summary>The body cipher with this host's key, for requests, replies and master files.</summary>
public sealed class WireCipher
{
    /// <summary>The settings of the key and the vector, each a text of <see cref="ConnectCode.IsSettingForm"/>.</summary>
    public const string KeySetting = "Wire:Key", VectorSetting = "Wire:IV";

    private readonly ConnectCode _code = new(AES_KEY, AesIV);

    private static string AES_KEY => GameSettings.Require(KeySetting);
    private static string AesIV => GameSettings.Require(VectorSetting);
    private static ConnectCode Code => Host.Current.Get<WireCipher>()._code;

    public static string Encode(string text) => Code.Encode(text);

    /// <summary>What cannot be deciphered is logged and reads as the empty text.</summary>
    public static string Decode(string base64)
    {
        if (Code.TryDecode(base64, out var text))
            return text;

        Log.Warning("The text is not Base64 of whole cipher blocks.");
        Log.Warning("base64:" + base64);
        return "";
    }
}
