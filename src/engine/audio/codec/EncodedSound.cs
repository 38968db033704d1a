using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Marbello.Engine.Audio;

/// <summary>A sound file: a header with the exact length, then Opus packets that each start with their size.</summary>
public sealed class EncodedSound
{
    public const int SampleRate = 48000;

    /// <summary>Frames in one packet: 20 ms.</summary>
    internal const int PacketFrames = 960;

    /// <summary>
    /// Frames of a loop's start that are stored again after its end. The codec does not give the same samples twice,
    /// so the two copies are blended to make the joint inaudible.
    /// </summary>
    internal const int SeamFrames = 480;

    private const int HeaderSize = 12;
    private const int MaxPacketSize = 1275;
    private const int RunUpFrames = 3 * PacketFrames;
    private const int BitratePerChannel = 48000;
    private const int Complexity = 2;

    private readonly ReadOnlyMemory<byte> _packets;

    // The managed codec gives the same bytes on every machine.
    static EncodedSound() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    private EncodedSound(ReadOnlyMemory<byte> file)
    {
        var header = file.Span;
        Channels = header[4];
        IsLoop = header[5] != 0;
        SkippedFrames = BinaryPrimitives.ReadUInt16LittleEndian(header[6..]);
        Frames = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        _packets = file[HeaderSize..];
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Whether the end was made to run into the start.</summary>
    public bool IsLoop { get; }

    /// <summary>Decoded frames that come before the sound itself.</summary>
    internal int SkippedFrames { get; }

    private static ReadOnlySpan<byte> Magic => "MSND"u8;

    /// <summary>Checks a file's structure without decoding it; null when it is no whole sound file.</summary>
    public static EncodedSound? Parse(ReadOnlyMemory<byte> file)
    {
        if (file.Length < HeaderSize || !file.Span.StartsWith(Magic))
            return null;
        var sound = new EncodedSound(file);
        if (sound.Channels is not (1 or 2) || sound.Frames <= (sound.IsLoop ? SeamFrames : 0))
            return null;
        var offset = 0;
        for (long frames = 0; frames < (long)sound.SkippedFrames + sound.Frames + SeamFrames; frames += PacketFrames)
        {
            if (sound.NextPacket(ref offset).IsEmpty)
                return null;
        }
        return sound;
    }

    /// <summary>Makes a file of interleaved samples between -1 and 1.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, bool isLoop)
    {
        using var encoder =
            OpusCodecFactory.CreateEncoder(SampleRate, channels, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY);
        encoder.Bitrate = BitratePerChannel * channels;
        encoder.Complexity = Complexity;
        var frames = samples.Length / channels;
        var runUp = isLoop ? RunUpFrames : 0;
        var skipped = runUp + encoder.Lookahead;

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Magic);
        writer.Write((byte)channels);
        writer.Write(isLoop);
        writer.Write((ushort)skipped);
        writer.Write(frames);

        var block = new float[PacketFrames * channels];
        var packet = new byte[MaxPacketSize];
        for (var frame = 0; frame < skipped + frames + SeamFrames; frame += PacketFrames)
        {
            CopyBlock(samples, (frame - runUp) * channels, isLoop, block);
            var size = encoder.Encode(block, PacketFrames, packet, packet.Length);
            writer.Write((ushort)size);
            writer.Write(packet, 0, size);
        }
        return file.ToArray();
    }

    /// <summary>The whole sound as interleaved stereo, with a loop's seam blended in.</summary>
    public float[] Decode()
    {
        var samples = new float[Frames * 2];
        var reader = new StreamingReader(this);
        reader.Read(samples);
        if (IsLoop)
        {
            reader.Rewind();
            reader.Read(samples.AsSpan(0, SeamFrames * 2));
        }
        return samples;
    }

    internal IOpusDecoder CreateStereoDecoder() => OpusCodecFactory.CreateDecoder(SampleRate, 2);

    /// <summary>The packet at an offset, which moves past it; empty when there is no whole one.</summary>
    internal ReadOnlySpan<byte> NextPacket(ref int offset)
    {
        var rest = _packets.Span[offset..];
        if (!BinaryPrimitives.TryReadUInt16LittleEndian(rest, out var size) || size > rest.Length - sizeof(ushort))
            return [];
        offset += sizeof(ushort) + size;
        return rest.Slice(sizeof(ushort), size);
    }

    private static void CopyBlock(ReadOnlySpan<float> samples, int start, bool wraps, Span<float> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var at = wraps ? ((start + i) % samples.Length + samples.Length) % samples.Length : start + i;
            block[i] = at < samples.Length ? samples[at] : 0;
        }
    }
}
