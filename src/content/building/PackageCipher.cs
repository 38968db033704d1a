using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marbello.Content;

/// <summary>The cipher of downloaded packages, with the key and vector that the client reads from the same settings.</summary>
public sealed class PackageCipher(string key, string iv)
{
    private readonly Rijndael256 _cipher = new(key, iv);

    public string Fingerprint { get; } = Digest.Of(key, iv);

    public static PackageCipher Read(string settingsFile)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            var settings = JsonNode.Parse(File.ReadAllText(settingsFile), documentOptions: options)?["Assets"];
            return new PackageCipher(settings?["Key"]?.ToString() ?? "", settings?["IV"]?.ToString() ?? "");
        }
        catch (Exception fault) when (fault is IOException or JsonException or ArgumentException)
        {
            throw new ContentException(new Origin(Path.GetFileName(settingsFile)), "Assets:Key and Assets:IV: " + fault.Message);
        }
    }

    public byte[] Encrypt(byte[] plain) => _cipher.Encrypt(plain);

    public byte[] Decrypt(byte[] enciphered) => _cipher.Decrypt(enciphered);
}
