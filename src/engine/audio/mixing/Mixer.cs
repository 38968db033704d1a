using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Marbello.Engine.Audio;

/// <summary>Adds all voices into one stereo signal that never clips. A device calls it from a thread of its own.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.97f;

    /// <summary>The share of the lost gain that the limiter gives back each frame: about a fifth of a second.</summary>
    private const float Recovery = 1e-4f;

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _reduction;

    /// <summary>Fills a block with the next interleaved stereo samples.</summary>
    public void Render(Span<float> samples)
    {
        while (_arrivals.TryDequeue(out var voice))
            _voices.Add(voice);
        StopOldestOneShots(_voices.Count - MaxVoices);

        samples.Clear();
        var block = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(block))
                _voices.RemoveAt(i);
        }
        Limit(block);
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);

    private void StopOldestOneShots(int count)
    {
        for (var i = 0; i < _voices.Count && count > 0; i++)
        {
            if (_voices[i].Loop)
                continue;
            _voices[i].Stopped = true;
            count--;
        }
    }

    private void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _reduction = Math.Max(0, _reduction - (_reduction + 0.01f) * Recovery);
            if (peak * (1 - _reduction) > Ceiling)
                _reduction = 1 - Ceiling / peak;
            frame *= 1 - _reduction;
        }
    }
}
