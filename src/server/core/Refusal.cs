namespace Marbello.Server;

/// <summary>Thrown by a rule that will not do what was asked. Nothing is changed, and the player is shown the message.</summary>
public sealed class Refusal(Error error) : Exception(error.message)
{
    public const int MalformedCode = 1000001;
    public const int InvalidCode = 1000002;
    public const int NotFoundCode = 1000003;
    public const int NotEnoughCode = 1000004;
    public const int NotNowCode = 1000005;
    public const int NotLoggedInCode = 1000006;
    public const int WrongPasswordCode = 1000007;
    public const int TooManyGuessesCode = 1000008;

    public Refusal(int code, string message) : this(new Error(code, message))
    {
    }

    public Error Error { get; } = error;

    /// <summary>The request holds values that no client would send.</summary>
    public static Refusal Invalid(string message = "リクエストの内容が正しくありません。") => new(InvalidCode, message);

    /// <summary>An id names nothing, or nothing that belongs to this player.</summary>
    public static Refusal NotFound(string what) => new(NotFoundCode, $"データが見つかりません。({what})");

    public static Refusal NotEnough() => new(NotEnoughCode, "所持数が足りません。");

    /// <summary>The request is well formed, but the player's state does not allow it.</summary>
    public static Refusal NotNow(string message) => new(NotNowCode, message);

    public static Refusal LimitReached() => new(ErrorCodes.ItemLimitReached, "所持数の上限に達しています。");

    internal static Refusal Malformed() => new(MalformedCode, "リクエストを読み取れませんでした。");

    internal static Refusal NotLoggedIn() =>
        new(NotLoggedInCode, "ログインを確認できませんでした。\nほかの端末でログインしたか、データが引き継がれた可能性があります。");
}
