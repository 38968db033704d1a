namespace Marbello.Engine.Audio;

/// <summary>One playback inside the mixer. The main thread sets what it should do and the device's thread renders it.</summary>
internal sealed class Voice(IFrameReader reader)
{
    private const int BufferSamples = 512;

    /// <summary>The share of the way to a new gain that is covered each frame: about 3 ms, so that no change clicks.</summary>
    private const float GainGlide = 0.007f;
    private const float Inaudible = 1e-4f;

    private readonly float[] _buffer = new float[BufferSamples];
    private int _buffered;
    private int _next;
    private int _framesPastEnd;

    // Four neighbouring frames; the output lies between the middle two.
    private Vector2 _a, _b, _c, _d;
    private float _fraction = 3;
    private Vector2? _gain;

    public float Volume { get; set; } = 1;

    public float Pan { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the voice to a stereo block; false when it has nothing more to give.</summary>
    public bool AddTo(Span<Vector2> block)
    {
        var halted = Paused || Stopped;
        var target = halted ? Vector2.Zero : Volume * new Vector2(Math.Min(1, 1 - Pan), Math.Min(1, 1 + Pan));
        var gain = _gain ?? target;
        if (halted && gain.Length() < Inaudible)
            return !Stopped;

        var pitch = Pitch;
        for (var i = 0; i < block.Length; i++)
        {
            for (; _fraction >= 1; _fraction--)
                (_a, _b, _c, _d) = (_b, _c, _d, NextFrame());
            gain += (target - gain) * GainGlide;
            block[i] += Interpolate(_fraction) * gain;
            _fraction += pitch;
        }
        _gain = Vector2.Distance(gain, target) < Inaudible ? target : gain;
        return _framesPastEnd < 4;
    }

    private Vector2 Interpolate(float t) =>
        _b + 0.5f * t * (_c - _a + t * (2 * _a - 5 * _b + 4 * _c - _d + t * (3 * (_b - _c) + _d - _a)));

    private Vector2 NextFrame()
    {
        if (_next == _buffered && !Refill())
        {
            _framesPastEnd++;
            return Vector2.Zero;
        }
        _next += 2;
        return new Vector2(_buffer[_next - 2], _buffer[_next - 1]);
    }

    private bool Refill()
    {
        _next = 0;
        _buffered = reader.Read(_buffer);
        if (_buffered == 0 && Loop)
        {
            reader.Rewind();
            _buffered = reader.Read(_buffer);
        }
        return _buffered > 0;
    }
}
