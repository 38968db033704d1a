namespace Marbello.Server;

/// <summary>Arithmetic on balances and totals, which must never overflow or turn negative.</summary>
public static class Amounts
{
    public const int Max = Limits.Amount;

    /// <summary>The sum, held at the limit. A negative gain refuses the request.</summary>
    public static int Add(int total, long gain, int limit = Max) =>
        gain < 0 ? throw Refusal.Invalid() : (int)Math.Min(total + Math.Min(gain, limit), limit);

    /// <summary>What is left after paying. A negative price, or one above the balance, refuses the request.</summary>
    public static int Take(int balance, long price) =>
        price < 0 ? throw Refusal.Invalid() : price > balance ? throw Refusal.NotEnough() : (int)(balance - price);
}
