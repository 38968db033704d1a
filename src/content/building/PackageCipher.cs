using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marbello.Content;

/// <summary>The cipher of downloaded packages, with the key and vector that the client reads from the same settings.</summary>
public sealed class PackageCipher(string key, string iv)
{
    private const int KeyDigits = Rijndael256.BlockSize;

    private readonly Rijndael256 _cipher = new(key, iv);

    public string Fingerprint { get; } = Digest.Of(key, iv);

    public static PackageCipher Read(string settingsFile)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            var settings = JsonNode.Parse(File.ReadAllText(settingsFile), documentOptions: options)?["Assets"];
            var (key, iv) = (settings?["Key"]?.ToString() ?? "", settings?["IV"]?.ToString() ?? "");
            if (!IsKeyText(key) || !IsKeyText(iv))
                throw new ContentException(new Origin(Path.GetFileName(settingsFile)),
                    $"Assets:Key and Assets:IV must each be {KeyDigits} upper-case hexadecimal digits");
            return new PackageCipher(key, iv);
        }
        catch (Exception fault) when (fault is IOException or JsonException or ArgumentException)
        {
            throw new ContentException(new Origin(Path.GetFileName(settingsFile)), "Assets:Key and Assets:IV: " + fault.Message);
        }
    }

    /// <summary>The form that the client's settings take: the text's own bytes are the key, so it is never read as hex.</summary>
    private static bool IsKeyText(string text) => text.Length == KeyDigits && text.All(char.IsAsciiHexDigitUpper);

    public byte[] Encrypt(byte[] plain) => _cipher.Encrypt(plain);

    public byte[] Decrypt(byte[] enciphered) => _cipher.Decrypt(enciphered);
}
