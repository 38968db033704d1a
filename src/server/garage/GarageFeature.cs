/*
 * Turns the client's garage requests into changes of the player's CarGarage and describes the
 * outcome. Car lists, posted or granted, pass through CheckedCars first, because Couple and
 * Recouple do not test whether the cars belong together. SetFormation then couples, recouples or
 * releases, and FormationData translates a formation for its reply as for the full list. Repair
 * tickets and the picture book stand apart from that path.
 */
namespace Marbello.Server;

/// <summary>Formations, favourites, repair tickets and the picture book.</summary>
public sealed class GarageFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.TrainSetList, ListFormations);
        routes.On(Api.TrainSet, SetFormation);
        routes.On(Api.UserFavorite, (call, request) => call.Player.Garage.SetFavourites(request.set_id));
        routes.On(Api.UseItem, UseRepairTicket);
        routes.Query(Api.UserBook, call => new() { user_book = [.. call.Masters.Cars.Select(kind => BookEntry(call, kind))] });
    }

    public override void Welcome(Call call) => GiveFormation(call, call.Masters.StarterFormation);

    /// <summary>Grants one car of each kind, front first, and couples them.</summary>
    public static Formation GiveFormation(Call call, IEnumerable<int> trainIds)
    {
        // Couple needs owned car ids, so each kind is replaced by the id of the car that its grant
        // returns. The array runs the grants once, in the given order, which keeps the front car
        // first.
        int[] carIds = [.. trainIds.Select(trainId => call.Grant(new(RewardType.Train, trainId))[0].Id)];
        return call.Player.Garage.Couple(CheckedCars(call, carIds));
    }

    private static ResponseUserFormationList ListFormations(Call call) =>
        new() { user_set_data = [.. call.Player.Garage.Formations.Select(formation => FormationData(call, formation))] };

    // The reply holds only the formation in question, because the client opens the last one that it is sent.
    private static ResponseUserSetFormation SetFormation(Call call, PostUserSetFormation request)
    {
        var garage = call.Player.Garage;
        Formation formation;
        if (request.set_id == 0)
        {
            // Set id 0 asks for a new formation, since the ids that Couple gives start at 1. An
            // empty list is refused here, because it has no front car.
            formation = garage.Couple(CheckedCars(call, request.train_set_list));
            call.Record(Deed.Coupled());
        }
        else
        {
            // BeginRepair sets the wear to 0 at once, so cars let go during a repair would leave
            // unworn without the wait. Ready therefore comes before both release and recoupling.
            formation = garage.GetFormation(request.set_id).Ready(call.Now);
            if (request.train_set_list is [])
            {
                garage.Release(formation);
                return new();
            }

            garage.Recouple(formation, CheckedCars(call, request.train_set_list));
        }

        return new() { user_set_data = [FormationData(call, formation)] };
    }

    /// <summary>The owned cars of a posted list, without the tractors' master ids that the editor puts first.</summary>
    private static int[] CheckedCars(Call call, int[] posted)
    {
        var masters = call.Masters;
        // Owned car ids lie above every master id, so the lookup finds nothing at the first owned
        // car and the skipping ends there. From [tractor, 1000001, 1000002], the last two remain.
        var carIds = posted.SkipWhile(id => masters.Cars.Find(id)?.id == CarPlaces.Tractor).ToArray();
        var kinds = carIds.Select(id => masters.Cars[call.Player.Garage.GetCar(id).TrainId]).ToArray();
        if (kinds is not [{ id: CarPlaces.Front } front, .. var middles, { id: CarPlaces.Rear }])
            throw Refusal.Invalid("編成には先頭車両と最後尾車両が必要です。");

        // The ids that were skipped, posted[..^carIds.Length], must be tractors of the front car's
        // own group.
        var tractors = masters.TractorsOf(front.group_id).Select(tractor => tractor.train_id).ToList();
        if (!middles.All(kind => CarPlaces.IsMiddle(kind.id))
            || kinds.Any(kind => kind.group_id != front.group_id)
            || !posted[..^carIds.Length].All(tractors.Contains))
            throw Refusal.Invalid("この車両どうしは連結できません。");
        // Tractors count by the group's table, not by the post: one tractor and five owned cars
        // make 6, even when the editor left the tractor out.
        if (tractors.Count + carIds.Length > Limits.FormationLength)
            throw Refusal.Invalid($"編成は{Limits.FormationLength}両までです。");
        // Cars named twice or coupled elsewhere get this far; CarGarage refuses them when it
        // couples.
        return carIds;
    }

    // A formation that is ready is served too: its repair may have ended while the player was being asked.
    private static void UseRepairTicket(Call call, PostUseItem request)
    {
        if (request.num != 1 || call.Masters.Items[request.item_id].category != ItemCategories.RepairTicket)
            throw Refusal.Invalid();

        call.Player.Items.Take(request.item_id, request.num);
        // The item's effect value becomes the point factor, which lasts until the next BeginRepair
        // sets it back to 1.
        call.Player.Garage.GetFormation(request.set_id).RepairAtOnce(call.Masters.ItemEffects[request.item_id].value);
        call.Player.ItemsUsed = Amounts.Add(call.Player.ItemsUsed, request.num);
    }

    private static TrainFormationData FormationData(Call call, Formation formation)
    {
        int[] cars = [.. formation.CarIds];
        // During a repair the wear is already 0, so the budget less the wear would show full
        // stamina; the seconds left decide instead. Out of repair, a carried wear of 5200 against
        // a budget of 5000 gives 0, not -200.
        var secondsLeft = formation.RepairSecondsLeft(call.Now);
        return new()
        {
            set_id = formation.SetId,
            front_id = cars[..1],
            passenger_id = cars[1..^1],
            rear_id = cars[^1],
            stamina = secondsLeft > 0 ? 0 : Math.Max(0, call.DistanceBudget(formation) - formation.Wear),
            stamina_recover_time = secondsLeft > 0 ? WireDate.Format(call.Now.DateTime.AddSeconds(secondsLeft)) : "",
            repair_flag = secondsLeft > 0,
            travel_flag = secondsLeft == 0,
            stamina_full_recover_time = secondsLeft,
            point_uprate = formation.PointFactor,
        };
    }

    private static UserBookData BookEntry(Call call, MasterObjectTrainRarity kind)
    {
        // A kind that comes with the front car has its page opened by the front car of its group.
        var owned = CarPlaces.ComesWithFront(kind.id)
            ? call.Masters.CarsByGroup[kind.group_id].First(car => car.id == CarPlaces.Front)
            : kind;
        // The new flag holds for the whole game day of the first ownership. A kind never owned has
        // a null day, which equals no date, so both flags are false.
        var day = call.Player.Book.OpenedOn(owned.train_id);
        return new() { train_id = kind.train_id, open_flag = day is not null, new_flag = day == call.Today };
    }
}
