namespace Marbello.Server;

/// <summary>A player's credentials as they are stored.</summary>
internal sealed class Account
{
    private const int AllowedGuesses = 5;
    private static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    public int UserId { get; init; }

    public string UuidHash { get; set; } = "";

    public string? TokenHash { get; private set; }

    public string? PasswordHash { get; private set; }

    public int WrongGuesses { get; private set; }

    /// <summary>In Unix seconds.</summary>
    public long LastGuessAt { get; private set; }

    /// <summary>Makes the one valid token, which voids the one before.</summary>
    public string IssueToken()
    {
        var token = Secrets.NewToken();
        TokenHash = Secrets.Hash(token);
        return token;
    }

    public void SetPassword(string password)
    {
        PasswordHash = Secrets.HashPassword(password);
        WrongGuesses = 0;
    }

    /// <summary>After a few wrong passwords in a row, each further guess has to wait.</summary>
    public bool IsLocked(DateTimeOffset now) =>
        WrongGuesses >= AllowedGuesses && now < DateTimeOffset.FromUnixTimeSeconds(LastGuessAt) + LockTime;

    public bool TryPassword(string password, DateTimeOffset now)
    {
        var right = PasswordHash is not null && Secrets.IsPassword(password, PasswordHash);
        WrongGuesses = right ? 0 : WrongGuesses + 1;
        LastGuessAt = now.ToUnixTimeSeconds();
        return right;
    }
}
