/*
 * Checks the arithmetic of a wallet without a server: which tickets a payment takes, and where the
 * totals stop.
 */
namespace Marbello.Server.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// Starting from 3 free and 5 paid, a price of 2 leaves 1 and 5, while 9 or -1 leaves both as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(Currency.Tickets, 2, 1, 5)]
    [InlineData(Currency.Tickets, 8, 0, 0)]
    [InlineData(Currency.PaidTickets, 5, 3, 0)]
    [InlineData(Currency.Tickets, 9, 3, 5)]
    [InlineData(Currency.PaidTickets, 6, 3, 5)]
    [InlineData(Currency.Tickets, -1, 3, 5)]
    public void Free_tickets_go_first_and_a_price_that_cannot_be_paid_takes_nothing(
        Currency currency, int price, int free, int paid)
    {
        var wallet = new Wallet();
        wallet.AddFreeTickets(3);
        wallet.AddPaidTickets(5);

        var refusal = Record.Exception(() => wallet.Pay(currency, price));

        Assert.Equal((free, paid), (wallet.FreeTickets, wallet.PaidTickets));
        // A sum still at 8 means that nothing was taken, and exactly then a refusal must have been
        // thrown.
        Assert.Equal(free + paid == 8, refusal is Refusal);
    }

    [Fact]
    public void No_total_overflows()
    {
        var wallet = new Wallet();

        for (var round = 0; round < 3; round++)
        {
            wallet.AddBonusPoints(long.MaxValue);
            wallet.AddFreeTickets(600_000);
            wallet.AddPaidTickets(int.MaxValue);
        }

        // The limit of 999,999 holds for free and paid tickets together.
        Assert.Equal((999_999_999, 999_999), (wallet.BonusPoints, wallet.FreeTickets + wallet.PaidTickets));
    }
}
