namespace Marbello.Protocol;

/// <summary>The body "{}". It has no <c>retry_id</c>, so a call that takes it must be safe to repeat.</summary>
public sealed class EmptyBody;
