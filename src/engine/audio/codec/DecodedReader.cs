/*
 * Serves a finished array of interleaved stereo samples through a cursor of its own, so several
 * readers can play one array without copying it.
 */
namespace Marbello.Engine.Audio;

/// <summary>Reads samples that were decoded beforehand.</summary>
internal sealed class DecodedReader(float[] decoded) : IFrameReader
{
    private int _position;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, decoded.Length - _position);
        decoded.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;
}
