using Marbello.Game.Events;

namespace Marbello.Game.Tests;

public sealed class EventMultiplierTests : ClientFixture
{
    public EventMultiplierTests()
    {
        LoadTable("mst_object_train_rarity", """
            {'train_id':10,'group_id':10,'id':1},{'train_id':11,'group_id':10,'id':2},{'train_id':14,'group_id':10,'id':110},
            {'train_id':20,'group_id':20,'id':1}
            """);
        // Rows 100 + n belong to the running train, and must not count here.
        LoadTable("mst_parameter", """
            {'parameter_id':103,'parameter_value':9},{'parameter_id':113,'parameter_value':1.5},
            {'parameter_id':102,'parameter_value':9},{'parameter_id':112,'parameter_value':1.25}
            """);
        Master.SetEventSpecificList(new() { event_info = [new() { event_id = 77, object_id = 10, value = 2 }] });
        foreach (var (id, objectId) in new[] { (1, 10), (2, 11), (3, 11), (4, 20) })
            User.PossessionData.addUserTrain(new() { id = id, object_id = objectId });
        Running.FormationIndex = 5;
    }

    [Theory]
    [InlineData(1, 2, 6f)] // a bonus train of another event, a tractor and two cars: row 113, 1.5 × 2 × 2
    [InlineData(1, 0, 3f)] // no repair factor: 1.5 × 1 × 2
    [InlineData(4, 3, 3f)] // no bonus train: the repair factor alone, though row 112 is there
    [InlineData(4, 0, 1f)]
    [InlineData(99, 3, 3f)] // a leading car that is not owned is no bonus train
    public void The_multiplier_takes_the_link_of_a_bonus_train_only(int leader, int pointUprate, float expected)
    {
        User.TrainFormationList.AddFormation(
            new() { set_id = 5, front_id = [leader], passenger_id = [2, 3], rear_id = 4, point_uprate = pointUprate });

        Assert.Equal(expected, CurrentEvent.Multiplier, 0.0001f);
    }

    [Fact]
    public void A_run_whose_formation_is_gone_multiplies_by_one()
    {
        User.TrainFormationList.AddFormation(new() { set_id = 6, front_id = [1], passenger_id = [2, 3], point_uprate = 2 });

        Assert.Equal(1f, CurrentEvent.Multiplier);
    }
}
