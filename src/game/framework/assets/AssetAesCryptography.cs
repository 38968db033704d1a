namespace Marbello.Game.Framework;

/// <summary>The cipher of the downloaded asset files, keyed by the settings "Assets:Key" and "Assets:IV".</summary>
public static class AssetAesCryptography
{
    public const int KeySize = 256;
    public const int BlockSize = 256;

    /// <summary>Can be handed to a background job, which may not read the settings itself.</summary>
    public static Rijndael256 Cipher => new(AesKey, AesInitVector);

    private static string AesKey => GameSettings.Require("Assets:Key");

    private static string AesInitVector => GameSettings.Require("Assets:IV");

    /// <summary>As many bytes as came in: the padding stays.</summary>
    public static byte[] Decrypt(byte[] binData) => Cipher.Decrypt(binData);

    public static byte[] Encrypt(byte[] binData) => Cipher.Encrypt(binData);

    public static bool IsWholeBlocks(byte[] binData) => binData.Length % Rijndael256.BlockSize == 0;
}
