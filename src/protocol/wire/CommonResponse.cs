namespace Marbello.Protocol;

/// <summary>The "common" record of every reply, which is empty.</summary>
public sealed class CommonResponse;
