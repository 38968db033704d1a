namespace Marbello.Protocol;

/// <summary>A login reply of which nothing is read.</summary>
public sealed class ResponseLogin : ResponseBase;
