namespace Marbello.Game.Net;

/// <summary>How one attempt ended.</summary>
/// <param name="errorCode">A <see cref="HTTPClient.ConnectStatus"/>, an HTTP status or the server's error code.</param>
/// <param name="message">The transport's error text, or the body of a reply with a bad status.</param>
/// <param name="Error">The server's refusal, when it sent one.</param>
public sealed record ResponseErrorData(int errorCode = 0, string message = "", Error? Error = null);
