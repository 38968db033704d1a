using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Marbello.Protocol;

/// <summary>Rijndael with a 256-bit block and key (so not AES), CBC and zero padding. Safe to share between threads.</summary>
public sealed class Rijndael256
{
    /// <summary>Bytes in a block, in the key and in the vector.</summary>
    public const int BlockSize = 32;

    private readonly ParametersWithIV _parameters;

    // Working out the round keys costs more than a short message, so a chain is used again.
    private readonly ConcurrentQueue<CbcBlockCipher> _idleEncrypters = [];
    private readonly ConcurrentQueue<CbcBlockCipher> _idleDecrypters = [];

    /// <summary>Takes the key and the vector as texts of 32 UTF-8 bytes each.</summary>
    public Rijndael256(string key, string iv) => _parameters = new(new KeyParameter(BytesOf(key)), BytesOf(iv));

    /// <summary>Fills the last block with zeros and enciphers.</summary>
    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        var padded = new byte[(plain.Length + BlockSize - 1) / BlockSize * BlockSize];
        plain.CopyTo(padded);
        return Transform(padded, encrypt: true);
    }

    /// <summary>Deciphers to as many bytes as came in: the padding stays.</summary>
    /// <exception cref="CryptographicException">The input is not a whole number of blocks.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> cipher) => cipher.Length % BlockSize == 0
        ? Transform(cipher, encrypt: false)
        : throw new CryptographicException($"{cipher.Length} bytes are not a whole number of {BlockSize}-byte blocks.");

    private byte[] Transform(ReadOnlySpan<byte> input, bool encrypt)
    {
        var idle = encrypt ? _idleEncrypters : _idleDecrypters;
        if (!idle.TryDequeue(out var chain))
            (chain = new(new RijndaelEngine(BlockSize * 8))).Init(encrypt, _parameters);

        var output = new byte[input.Length];
        for (var offset = 0; offset < input.Length; offset += BlockSize)
            chain.ProcessBlock(input.Slice(offset, BlockSize), output.AsSpan(offset, BlockSize));
        chain.Reset();
        idle.Enqueue(chain);
        return output;
    }

    private static byte[] BytesOf(string text) => Encoding.UTF8.GetByteCount(text) == BlockSize
        ? Encoding.UTF8.GetBytes(text)
        : throw new ArgumentException($"A cipher's key and vector must be {BlockSize} bytes each.");
}
