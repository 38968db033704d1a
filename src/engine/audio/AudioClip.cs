using System.Runtime.CompilerServices;
using Marbello.Engine.Assets;

namespace Marbello.Engine.Audio;

/// <summary>A named sound. Music is decoded as it plays; a short clip is decoded once, when it is first heard.</summary>
public sealed class AudioClip
{
    private const float LongestKeptSeconds = 8;

    private static readonly ConditionalWeakTable<EncodedClip, AudioClip> Opened = [];

    private Func<byte[]?>? _poll;
    private EncodedSound? _sound;
    private Task<float[]>? _decoding;

    /// <summary>A file that is no sound gives a failed clip.</summary>
    public AudioClip(string name, ReadOnlyMemory<byte> file) => (Name, _sound) = (name, EncodedSound.Parse(file));

    /// <summary>A clip on its way. The poll gives null until the file is there, and no bytes if it fails.</summary>
    public AudioClip(string name, Func<byte[]?> poll) => (Name, _poll) = (name, poll);

    public string Name { get; }

    public ClipState State
    {
        get
        {
            if (_poll?.Invoke() is { } file)
                (_sound, _poll) = (EncodedSound.Parse(file), null);
            return _poll is not null ? ClipState.Loading : _sound is null ? ClipState.Failed : ClipState.Loaded;
        }
    }

    /// <summary>Seconds; 0 unless loaded.</summary>
    public float Length => State == ClipState.Loaded && _sound is { } sound ? (float)sound.Frames / EncodedSound.SampleRate : 0;

    /// <summary>The one clip of a packaged sound.</summary>
    public static AudioClip Of(EncodedClip asset) => Opened.GetValue(asset, static key => new AudioClip(key.Name, key.Bytes));

    internal IFrameReader? OpenReader()
    {
        if (_sound is null)
            return null;
        if (Length <= LongestKeptSeconds)
            _decoding ??= Task.Run(_sound.Decode);
        return _decoding is { IsCompletedSuccessfully: true } ? new DecodedReader(_decoding.Result) : new StreamingReader(_sound);
    }
}
