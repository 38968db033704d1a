/*
 * Packs assets into one block of bytes and unpacks them again. Write leaves room for the header,
 * appends the entries and fills the header in last, when length and digest are known. Read has
 * BodyOf check the header, padding and digest before it parses a single entry, then takes entries
 * until the body is used up. Write and ReadEntry must handle the fields in the same order, and a
 * failed check becomes an InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Marbello.Engine.Assets;

/// <summary>
/// The bytes of a package: a mark, the length of the body, the start of its SHA-256 digest, the body, and the zeros that a
/// cipher may have added. The body is, for each asset, its kind, name, length, stored length and bytes, Brotli-compressed
/// when the two lengths differ. Numbers are little-endian.
/// </summary>
public static class PackageFormat
{
    /// <summary>The most that a package may unpack to.</summary>
    public const int MaxBytes = 256 << 20;

    /// <summary>
    /// The mark takes bytes 0 to 3, the length 4 to 7 and the digest 8 to 15, so 8 of its 32 bytes
    /// are kept.
    /// </summary>
    private const int LengthAt = 4, DigestAt = 8, BodyAt = 16;
    private const int MaxPadding = 31;
    /// <summary>
    /// Read does not need these, since a Brotli stream describes itself, but changing them changes
    /// the bytes that Write gives.
    /// </summary>
    private const int Quality = 6, WindowBits = 22;

    private static ReadOnlySpan<byte> Mark => "MPK1"u8;

    public static byte[] Write(IEnumerable<PackageEntry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(new byte[BodyAt]);
        foreach (var (id, bytes) in entries)
        {
            // Sprites and textures hold PNG data, which is already compressed, so they are stored
            // as they are, and so are clips.
            var stored = id.Kind is AssetKind.Sprite or AssetKind.Texture or AssetKind.Clip ? bytes : Compress(bytes);
            writer.Write((byte)id.Kind);
            writer.Write(id.Name);
            writer.Write(bytes.Length);
            writer.Write(stored.Length);
            writer.Write(stored);
        }

        var package = stream.ToArray();
        Mark.CopyTo(package);
        // The length and the digest cover the body alone, so filling in the header does not
        // disturb them.
        BinaryPrimitives.WriteInt32LittleEndian(package.AsSpan(LengthAt), package.Length - BodyAt);
        DigestOf(package.AsSpan(BodyAt)).CopyTo(package.AsSpan(DigestAt));
        return package;
    }

    /// <exception cref="InvalidDataException">The bytes are no package, or a damaged one.</exception>
    public static List<PackageEntry> Read(ReadOnlySpan<byte> package)
    {
        using var reader = new BinaryReader(new MemoryStream(BodyOf(package).ToArray()));
        List<PackageEntry> entries = [];
        // The limit holds for all entries together: after one of 200 MiB, the next may unpack to
        // at most 56 MiB.
        var room = MaxBytes;
        try
        {
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                entries.Add(ReadEntry(reader, room));
                room -= entries[^1].Bytes.Length;
            }
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            // Running out of bytes or a malformed name length ends up here. The
            // InvalidDataException from Require is no IOException and passes through with its own
            // message.
            throw new InvalidDataException("The package ends in the middle of an asset.", fault);
        }
        return entries;
    }

    private static ReadOnlySpan<byte> BodyOf(ReadOnlySpan<byte> package)
    {
        Require(package.Length >= BodyAt && package.StartsWith(Mark), "is no package");
        var length = BinaryPrimitives.ReadInt32LittleEndian(package[LengthAt..]);
        // Subtracting from the package's length, rather than adding to the stored one, keeps a
        // huge length from overflowing.
        Require(length >= 0 && length <= package.Length - BodyAt, "is cut short");
        var padding = package[(BodyAt + length)..];
        // A body of 100 bytes in a package of 120 leaves 4 bytes of padding, which must all be
        // zero.
        Require(padding.Length <= MaxPadding && !padding.ContainsAnyExcept((byte)0), "goes on after its end");
        var body = package.Slice(BodyAt, length);
        Require(DigestOf(body).SequenceEqual(package[DigestAt..BodyAt]), "is damaged");
        return body;
    }

    private static PackageEntry ReadEntry(BinaryReader reader, int room)
    {
        var (kind, name) = ((AssetKind)reader.ReadByte(), reader.ReadString());
        var (length, storedLength) = (reader.ReadInt32(), reader.ReadInt32());
        Require(Enum.IsDefined(kind), "holds an unknown kind of asset");
        // Checked before the array is allocated, so a false length cannot claim more memory than
        // the room left.
        Require(length >= 0 && length <= room, "is too large");
        Require(storedLength >= 0 && storedLength <= reader.BaseStream.Length - reader.BaseStream.Position, "is cut short");

        var stored = reader.ReadBytes(storedLength);
        var bytes = length == storedLength ? stored : new byte[length];
        // Equal lengths mean that the bytes were stored raw, and both names then refer to one
        // array. Otherwise decompression must succeed and fill the new array exactly.
        Require(
            bytes == stored || (BrotliDecoder.TryDecompress(stored, bytes, out var written) && written == length), "is damaged");
        return new PackageEntry(new AssetId(name, kind), bytes);
    }

    private static byte[] Compress(byte[] bytes)
    {
        // One byte shorter than the input, so compression succeeds only if it saves something: 100
        // bytes must fit into 99. Otherwise the input is stored raw. A compressed result of equal
        // length would be taken for raw bytes by ReadEntry.
        var smaller = new byte[Math.Max(0, bytes.Length - 1)];
        return BrotliEncoder.TryCompress(bytes, smaller, out var written, Quality, WindowBits) ? smaller[..written] : bytes;
    }

    private static ReadOnlySpan<byte> DigestOf(ReadOnlySpan<byte> body) => SHA256.HashData(body).AsSpan(0, BodyAt - DigestAt);

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"The file {fault}.");
    }
}
