namespace Marbello.Engine.Http;

/// <summary>What to fetch. With a body it is a POST; without one a GET, which may also name a "file://" address.</summary>
/// <param name="MaxBytes">A longer reply from the network is broken off, as a failure of the transport.</param>
public sealed record HttpCall(
    string Url, byte[]? Body = null, IReadOnlyDictionary<string, string>? Headers = null, int MaxBytes = int.MaxValue);
