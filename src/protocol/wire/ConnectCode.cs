using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Marbello.Protocol;

/// <summary>The cipher of request bodies, replies and master files: padded text to Base64 and back.</summary>
public sealed class ConnectCode(string key, string iv)
{
    public const int CRYPT_AES_BLOCK_SIZE = Rijndael256.BlockSize;

    private const int EscapePieceLength = 30000;

    /// <summary>
    /// Whether a setting can be the body cipher's key or vector: a text of 32 letters and digits, which every client of
    /// the game's wire format can hold.
    /// </summary>
    public static bool IsSettingForm([NotNullWhen(true)] string? value) =>
        value is { Length: CRYPT_AES_BLOCK_SIZE } && value.All(char.IsAsciiLetterOrDigit);

    /// <summary>What a setting of <see cref="IsSettingForm"/> must be, for a message that names it.</summary>
    public static string SettingRule(string name) =>
        $"{name} must be a text of {CRYPT_AES_BLOCK_SIZE} letters and digits (A-Z, a-z, 0-9).";

    private readonly Rijndael256 _cipher = new(key, iv);

    /// <summary>Appends k bytes of value k up to the next whole block, enciphers and gives Base64.</summary>
    public string Encode(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        var padding = CRYPT_AES_BLOCK_SIZE - length % CRYPT_AES_BLOCK_SIZE;
        var padded = new byte[length + padding];
        Encoding.UTF8.GetBytes(text, padded);
        padded.AsSpan(length).Fill((byte)padding);
        return Convert.ToBase64String(_cipher.Encrypt(padded));
    }

    /// <summary>The plain text, or the empty text when the input cannot be deciphered.</summary>
    public string Decode(string base64) => TryDecode(base64, out var text) ? text : "";

    /// <summary>False when the input is not Base64 of whole blocks. A wrong key is not noticed: it gives garbage.</summary>
    public bool TryDecode(string base64, out string text)
    {
        text = "";
        var bytes = new byte[base64.Length / 4 * 3];
        if (!Convert.TryFromBase64String(base64, bytes, out var length) || length % CRYPT_AES_BLOCK_SIZE != 0)
            return false;

        text = Encoding.UTF8.GetString(WithoutPadding(_cipher.Decrypt(bytes.AsSpan(0, length))));
        return true;
    }

    /// <summary>Percent-encodes what an address may not hold. Base64 passes unchanged.</summary>
    public static string EscapeLongDataString(string text)
    {
        var escaped = new StringBuilder(text.Length);
        for (var start = 0; start < text.Length; start += EscapePieceLength)
        {
#pragma warning disable SYSLIB0013 // Its successor would also escape "+", "/" and "=".
            escaped.Append(Uri.EscapeUriString(text.Substring(start, Math.Min(EscapePieceLength, text.Length - start))));
#pragma warning restore SYSLIB0013
        }
        return escaped.ToString();
    }

    private static ReadOnlySpan<byte> WithoutPadding(ReadOnlySpan<byte> plain)
    {
        if (plain is not [.., var padding] || padding > plain.Length)
            return plain;
        return plain[^padding..].ContainsAnyExcept(padding) ? plain : plain[..^padding];
    }
}
