namespace Marbello.Protocol;

/// <summary>A body of <c>retry_id</c> alone.</summary>
public sealed class PostUserLogin : PostBase;
