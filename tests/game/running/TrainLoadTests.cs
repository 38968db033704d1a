using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

/// <summary>How far the train's share of the loading bar goes, on a field built from the real tables and models.</summary>
public sealed class TrainLoadTests : FieldFixture
{
    private const int FrontCar = 110101, MiddleCar = 110102, RearCar = 110110;
    private const int NotOwned = 99;

    private static TrainManager Train => FieldManager.Instance.trainManager;

    [Theory]
    [InlineData(new[] { 2, 3 }, 5, 5)]
    [InlineData(new[] { 2, NotOwned }, 5, 4)]
    public void The_bar_counts_every_place_of_the_car_list_and_each_car_that_was_built(int[] middle, int max, int built)
    {
        Own((1, FrontCar), (2, MiddleCar), (3, MiddleCar), (4, RearCar));
        var formation = new TrainFormationData { set_id = 7, front_id = [1], passenger_id = middle, rear_id = 4 };
        UserDataManager.Instance.TrainFormationList._formationList[formation.set_id] = formation;
        (Running.EditMode, Running.FormationIndex) = (false, formation.set_id);

        Load(Rail(Station, 0, 0));

        // A car that the player does not own keeps its place in the list, but nothing is built for it.
        Assert.Equal((built, max), (Train.GetLoadCnt, Train.GetLoadMax));
        Assert.Equal(built - 1, Train.Cars.Count);

        Load(Rail(Station, 0, 0));
        Assert.Equal((1, 1), (Train.GetLoadCnt, Train.GetLoadMax));
    }

    [Theory]
    [InlineData("light", false)]
    [InlineData("light_base", false)]
    [InlineData("headlight", true)]
    [InlineData("Tail_light", true)]
    [InlineData("light_headlight", true)]
    [InlineData("Light", false)]
    [InlineData("", false)]
    public void By_day_a_lamp_is_a_part_with_light_after_the_first_letter_of_its_name(string name, bool lamp) =>
        Assert.Equal(lamp, TrainBody.IsLamp(name));

    private static void Own(params (int Id, int Train)[] cars) =>
        UserDataManager.Instance.PossessionData._userTrainList.AddRange(
            cars.Select(car => new UserTrainData { id = car.Id, object_id = car.Train }));
}
