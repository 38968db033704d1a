/*
 * Saves whole map layouts for a player and checks what a save does to the tutorial, the map's
 * points and the stock of structures. A save replaces the map's layout, so each test sends the
 * player's own pieces together with the new ones; a piece left out goes back to stock.
 */
namespace Marbello.Server.Tests;

public sealed class StructureTests : ServerTest
{
    private const int House = 310004;

    [Fact]
    public void A_new_account_can_finish_the_structure_lesson_and_its_save_ends_it()
    {
        var player = NewPlayer().Arrange(call => call.FinishTutorial(7));
        LayoutInfoData[] lesson = [Layouts.Piece(House, 9001, x: 450, z: 25), Layouts.Piece(310025, 9002, x: 490, z: 25)];

        Assert.False(player.TrySave(1, [.. player.OwnPieces(1), .. lesson]).HasError);

        Assert.Equal(9, player.TutorialId);
    }

    [Fact]
    public void Stock_is_shared_by_all_maps_and_points_follow_the_structures()
    {
        var player = Graduate().Arrange(call => call.OpenMaps(2));
        var (first, second, before) = (player.OwnPieces(1), player.OwnPieces(2), player.Layout(1));
        // Asks the server anew at each call, so the count shows the state after the latest save.
        int SpareHouses() => player.Objects.user_object_structure.Single(kind => kind.object_id == House).remain_count;
        var house = Layouts.Piece(House, 9001);

        var saved = player.TrySave(1, [.. first, house]);
        Restart();

        Assert.Equal(before.view_point + Masters.Structures[House].view_point, saved.view_point);
        Assert.Equal(before.population_point + Masters.Structures[House].population_point, saved.population_point);
        Assert.Equal(saved.view_point, player.Send(Api.UserMap).user_map[0].view_point);
        Assert.Equal(0, SpareHouses());
        // The single house stands on map 1, so map 2 is refused until map 1 is saved without it.
        AssertRefused(Refusal.NotEnoughCode, () => player.TrySave(2, [.. second, house]));

        player.TrySave(1, first);
        Assert.Equal(1, SpareHouses());
        Assert.False(player.TrySave(2, [.. second, house]).HasError);
    }
}
