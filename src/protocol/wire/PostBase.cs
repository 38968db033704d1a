using System.Security.Cryptography;

namespace Marbello.Protocol;

/// <summary>The base of every request body but the empty one.</summary>
public abstract class PostBase
{
    public const string PASSWORD_CHARS = "0123456789abcdefghijklmnopqrstuvwxyz";
    public const int RetryIdLength = 16;

    /// <summary>The same in every re-send of one request, so that the server applies it once.</summary>
    [JsonRequired]
    public string retry_id = GeneratePassword(RetryIdLength);

    public static string GeneratePassword(int length) => RandomNumberGenerator.GetString(PASSWORD_CHARS, length);
}
