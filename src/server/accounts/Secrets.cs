using System.Security.Cryptography;

namespace Marbello.Server;

/// <summary>Makes tokens, and hashes and checks whatever must not be stored in the clear.</summary>
public static class Secrets
{
    private const int TokenDigits = 48;
    private const int SaltBytes = 16;
    private const int KeyBytes = 32;
    private const int Rounds = 210_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    /// <summary>A quick hash, which is enough for a secret that was drawn at random.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string secret, string? hash) =>
        hash is not null
        && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(Hash(secret)), Convert.FromHexString(hash));

    /// <summary>A slow, salted hash in the form "rounds.salt.key", for a secret that a person chose.</summary>
    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Rounds}.{Convert.ToHexStringLower(salt)}.{Convert.ToHexStringLower(Stretch(password, salt, Rounds))}";
    }

    public static bool IsPassword(string password, string hash) =>
        hash.Split('.') is [var rounds, var salt, var key]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromHexString(key));

    private static byte[] Stretch(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA512, KeyBytes);
}
