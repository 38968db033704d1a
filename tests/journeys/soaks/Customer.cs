/*
 * Sends random purchases, draws and recyclings to a server that may die at any moment, and books a
 * change only when its reply has arrived. Spend makes an order and sends it. After a restart,
 * SettleAndAudit must run before the next Spend: it sends an unanswered order again and compares
 * the books with the server's. An order keeps its enciphered body, so a repeat is the very same
 * request.
 */
namespace Marbello.Journeys;

/// <summary>A player who buys, draws and recycles, and keeps books of what the server has acknowledged.</summary>
internal sealed class Customer
{
    private const int Straight = 210001, RailPrice = 100;
    private const int CarGacha = 2, DrawPrice = 5;
    private const int MostSpareCars = 20;

    private readonly TestClient _device;
    private readonly Random _random;
    private readonly List<int> _drawnCars = [];
    private readonly int[] _firstCars;
    private int _coins, _tickets, _rails;
    /// <summary>
    /// Set before the request goes out and cleared after its reply is booked, so it survives an
    /// exception in between.
    /// </summary>
    private Order? _unanswered;
    private (Order Order, string Reply)? _latest;

    public Customer(TestClient device, GameServer server, int seed)
    {
        (_device, _random) = (device.Register($"客{seed}").LogIn(), new(seed));
        server.Act(device.UserId, call =>
        {
            call.FinishAllLessons();
            // Enough for long soaks: 500,000 rails at 100 each, and the tickets below for 180,000
            // draws at 5 each.
            call.Give(ItemIds.BonusPoints, 50_000_000);
            call.Give(ItemIds.FreeTickets, 900_000);
        });
        (_coins, _tickets, _rails) = StoredCounts();
        _firstCars = [.. StoredCars()];
    }

    public int Acknowledged { get; private set; }

    /// <summary>The changes that were stored, but whose replies died with the server.</summary>
    public int Unheard { get; private set; }

    public void Spend() =>
        Send(_unanswered = _drawnCars.Count > MostSpareCars ? Recycle() : _random.Next(2) == 0 ? BuyRail() : Draw());

    /// <summary>Sends what went unanswered again, and compares the server's books with its own.</summary>
    public void SettleAndAudit()
    {
        if (_unanswered is { } order)
        {
            // Each kind of order changes at least one of these counts, so a difference means that
            // the server stored the change before it died.
            Unheard += StoredCounts() == (_coins, _tickets, _rails) ? 0 : 1;
            // If the change was stored already, it must not be made twice. With 1000 coins booked
            // and 900 stored for a rail, a second charge would leave 800 against 900 in the books.
            Send(order);
        }
        Audit();

        // Only now, or this would put back a change that was lost.
        if (_latest is var (latest, reply))
        {
            // An order that has been answered must get the same reply again, and the audit after
            // it shows that nothing moved.
            Assert.Equal(reply, _device.Post(latest.Path, latest.Body));
            Audit();
        }
    }

    private static Order Place<TBody, TReply>(Endpoint<TBody, TReply> endpoint, TBody body, Action<TReply> book)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        new(endpoint.Path, TestClient.Encipher(Json.Write(body)), text =>
        {
            var reply = Json.Read<TReply>(TestClient.Decipher(text));
            Assert.False(reply.HasError, $"{endpoint.Path}: {reply.error.message}");
            book(reply);
        });

    private Order BuyRail() => Place(
        Api.ShopItemChange,
        new() { shop_type = (int)ShopCounter.Rails, id = Straight },
        _ => (_coins, _rails) = (_coins - RailPrice, _rails + 1));

    /// <summary>
    /// The ids of the cars are known only from the reply, so a draw whose reply is lost can be
    /// booked only by sending it again.
    /// </summary>
    private Order Draw() => Place(Api.GachaRoll, new() { gacha_id = CarGacha, count = 1 }, reply =>
    {
        _tickets -= DrawPrice;
        _drawnCars.AddRange(reply.gacha_data.Select(car => car.id));
    });

    private Order Recycle() => Place(Api.Recycle, new() { recycle_list = [.. _drawnCars] }, reply =>
    {
        _coins = reply.bonus_point;
        _drawnCars.Clear();
    });

    private void Send(Order order)
    {
        var reply = _device.Post(order.Path, order.Body);
        order.Book(reply);
        (_unanswered, _latest) = (null, (order, reply));
        Acknowledged++;
    }

    private void Audit()
    {
        Assert.Equal((_coins, _tickets, _rails), StoredCounts());
        // Sorted on both sides, so order does not matter, but a car stored twice or missing does.
        Assert.Equal(_firstCars.Concat(_drawnCars).Order(), StoredCars().Order());
    }

    private (int Coins, int Tickets, int Rails) StoredCounts()
    {
        var info = _device.Info;
        // Single throws unless the player has exactly one entry for this rail, even before the
        // first purchase.
        var rails = _device.Objects.user_object_rail.Single(kind => kind.object_id == Straight);
        return (info.bonus_point, info.GetAllTicket, rails.have_count);
    }

    private IEnumerable<int> StoredCars() => _device.Objects.user_object_train.Select(car => car.id);

    /// <summary>A request as it goes over the wire, with what its reply means for the books.</summary>
    private sealed record Order(string Path, string Body, Action<string> Book);
}
