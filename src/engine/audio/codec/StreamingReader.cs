/*
 * Read pulls samples through Decode, which copies them out of the current packet and has
 * DecodePacket refill it once it is used up. The first samples after each start are faded in from
 * _seam. Rewind relies on Read having stopped exactly at the sound's end, where a loop's stored
 * overlap comes next.
 */
using Concentus;

namespace Marbello.Engine.Audio;

/// <summary>Decodes a sound packet by packet as it is read.</summary>
internal sealed class StreamingReader(EncodedSound sound) : IFrameReader
{
    private const int PacketSamples = EncodedSound.PacketFrames * 2;

    private readonly IOpusDecoder _decoder = sound.CreateStereoDecoder();
    private readonly float[] _packet = new float[PacketSamples];

    /// <summary>What the start is blended out of: at first a millisecond of silence, later a loop's own end.</summary>
    private float[] _seam = new float[EncodedSound.SampleRate / 1000 * 2];
    private int _fileOffset;
    /// <summary>
    /// Counts from an imaginary packet before the first, so Decode drops the skipped frames by
    /// itself. With 3000 skipped, 1920 + 6000 = 7920 makes it decode four packets and begin at
    /// sample 240 of the fourth.
    /// </summary>
    private int _packetPosition = PacketSamples + sound.SkippedFrames * 2;
    private int _position;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, sound.Frames * 2 - _position);
        Decode(samples[..count]);
        for (var i = 0; i < count && _position + i < _seam.Length; i++)
            samples[i] = float.Lerp(_seam[_position + i], samples[i], (float)(_position + i) / _seam.Length);
        _position += count;
        return count;
    }

    public void Rewind()
    {
        if (sound.IsLoop)
        {
            Array.Resize(ref _seam, EncodedSound.SeamFrames * 2);
            // Must come before the reset: the overlap can only be decoded while decoder and offset
            // still stand at the end.
            Decode(_seam);
        }
        _decoder.ResetState();
        _fileOffset = 0;
        _packetPosition = PacketSamples + sound.SkippedFrames * 2;
        _position = 0;
    }

    private void Decode(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            for (; _packetPosition >= PacketSamples; _packetPosition -= PacketSamples)
                DecodePacket();
            var count = Math.Min(samples.Length, PacketSamples - _packetPosition);
            _packet.AsSpan(_packetPosition, count).CopyTo(samples);
            _packetPosition += count;
            samples = samples[count..];
        }
    }

    private void DecodePacket()
    {
        try
        {
            _decoder.Decode(sound.NextPacket(ref _fileOffset), _packet, EncodedSound.PacketFrames);
        }
        catch (Exception error) when (error is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            // A damaged packet is 20 ms of silence.
            Array.Clear(_packet);
            _decoder.ResetState();
        }
    }
}
