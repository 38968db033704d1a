namespace Marbello.Engine.Http;

/// <summary>What to fetch. With a body it is a POST; without one a GET, which may also name a "file://" address.</summary>
/// <param name="MaxBytes">A longer reply or file is broken off, as a failure of the transport.</param>
public sealed record HttpCall(
    string Url, byte[]? Body = null, IReadOnlyDictionary<string, string>? Headers = null, int MaxBytes = HttpCall.DefaultMaxBytes)
{
    /// <summary>Room for the largest thing that the game fetches: an asset package at its largest, enciphered.</summary>
    public const int DefaultMaxBytes = Assets.PackageFormat.MaxBytes + (1 << 20);
}
