namespace Marbello.Protocol;

/// <summary>One call of the game's API: its path below the base address, and the records that go each way.</summary>
public abstract record Endpoint(string Path, Type BodyType, Type ReplyType);

/// <inheritdoc cref="Endpoint"/>
public sealed record Endpoint<TBody, TReply>(string Path) : Endpoint(Path, typeof(TBody), typeof(TReply))
    where TBody : class, new()
    where TReply : ResponseBase, new();
