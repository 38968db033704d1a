namespace Marbello.Server;

/// <summary>A reward that waits in the present box.</summary>
public sealed record Present(int Number, Reward Reward, string Description, DateTimeOffset SentAt, DateTimeOffset ExpiresAt);
