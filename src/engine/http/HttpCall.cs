namespace Marbello.Engine.Http;

/// <summary>What to fetch. With a body it is a POST; without one a GET, which may also name a "file://" address.</summary>
public sealed record HttpCall(string Url, byte[]? Body = null, IReadOnlyDictionary<string, string>? Headers = null);
