namespace Marbello.Server;

/// <summary>The one way in which any rule gives a player anything.</summary>
public static class Rewards
{
    /// <summary>Gives the reward at once, and returns the new cars if it is a train.</summary>
    /// <remarks>Cars that do not fit refuse the request; all else stops at its limit. See <see cref="Fits"/>.</remarks>
    public static IReadOnlyList<Car> Grant(this Call call, Reward reward)
    {
        var (player, masters) = (call.Player, call.Masters);
        switch (reward.Type)
        {
            case RewardType.Train:
                return GrantCars(call, masters.Cars[reward.Id], reward.Count);
            case RewardType.Rail:
                player.Pieces.Add(masters.Rails[reward.Id].rail_id, reward.Count);
                break;
            case RewardType.Structure:
                player.Pieces.Add(masters.Structures[reward.Id].structure_id, reward.Count);
                break;
            case RewardType.Item:
                GrantItem(player, masters.Items[reward.Id].item_id, reward.Count);
                break;
            case RewardType.MapRelease:
                MapsFeature.Release(call, masters.MapReleases[reward.Id]);
                break;
            case RewardType.MapEditor:
                player.Maps.EditorOpen = true;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward));
        }

        return [];
    }

    /// <summary>Puts the reward into the present box. A map release or the editor is no present and is given at once.</summary>
    public static void Send(this Call call, Reward reward, string description)
    {
        if (reward.Type is RewardType.MapRelease or RewardType.MapEditor)
            call.Grant(reward);
        else
            call.Player.Presents.Add(reward, description, call.Now, TimeSpan.FromDays(call.Masters.Tuning.PresentDays));
    }

    /// <summary>Whether the player has room for all of the reward.</summary>
    public static bool Fits(this Call call, Reward reward) => reward.Count <= reward.Type switch
    {
        RewardType.Train => call.Player.Garage.Room,
        RewardType.Rail or RewardType.Structure => call.Player.Pieces.RoomFor(reward.Id),
        RewardType.Item => call.Player.Wallet.RoomFor(reward.Id) ?? call.Player.Items.RoomFor(reward.Id),
        _ => int.MaxValue,
    };

    private static List<Car> GrantCars(Call call, MasterObjectTrainRarity kind, int count)
    {
        if (CarPlaces.ComesWithFront(kind.id))
            throw new InvalidOperationException($"Car {kind.train_id} is added by the run and is never owned.");

        var cars = call.Player.Garage.Add(kind.train_id, count);
        call.Player.Book.Open(kind.train_id, call.Today);
        return cars;
    }

    private static void GrantItem(Player player, int itemId, int count)
    {
        switch (itemId)
        {
            case ItemIds.BonusPoints:
                player.Wallet.AddBonusPoints(count);
                break;
            case ItemIds.FreeTickets:
                player.Wallet.AddFreeTickets(count);
                break;
            case ItemIds.PaidTickets:
                player.Wallet.AddPaidTickets(count);
                break;
            default:
                player.Items.Add(itemId, count);
                break;
        }
    }
}
