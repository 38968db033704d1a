namespace Marbello.Game.Net;

/// <summary>A path with the JSON of its body, and the type of reply to expect.</summary>
public readonly record struct ApiCall<TReply>(string Path, string Body);
