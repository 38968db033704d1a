namespace Marbello.Engine.Audio;

/// <summary>Hands out a sound from start to end as interleaved stereo.</summary>
internal interface IFrameReader
{
    /// <summary>Fills as much as is left and gives the number of samples written.</summary>
    int Read(Span<float> samples);

    /// <summary>Goes back to the start, once the end has been read.</summary>
    void Rewind();
}
