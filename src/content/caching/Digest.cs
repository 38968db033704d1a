using System.Security.Cryptography;
using System.Text;

namespace Marbello.Content;

/// <summary>Short names for contents: equal contents, and only those, get equal names.</summary>
public static class Digest
{
    private const int Bytes = 16;

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, Bytes);

    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
}
