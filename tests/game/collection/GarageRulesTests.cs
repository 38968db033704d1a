/*
 * Checks the collection rules for train cars, from filter buttons and list order to formation
 * drafts, the picture book and the recycle list. The constructor fills the master tables that the
 * tests share, and Own hands out cars whose user ids are their places in the argument list,
 * counted from 1. The lists, drafts and rows are read from that state, so a test owns its cars and
 * adds its formations before it asks for them.
 */
using Marbello.Game.Collection;
using static Marbello.Game.Collection.MenuPictureBook;

namespace Marbello.Game.Tests;

public sealed class GarageRulesTests : ClientFixture
{
    public GarageRulesTests()
    {
        LoadTable("mst_object_train", "{'base_id':10,'get_base_bonus_point':100},{'base_id':20,'get_base_bonus_point':400}");
        // The id column places a car in its group: 1 is the front, 2 the middle, 100 the rear, 102
        // the tender and 110 the tractor. Group 20 has no middle car.
        LoadTable("mst_object_train_rarity", """
            {'train_id':10,'base_id':10,'group_id':10,'id':1,'rarity':2,'category':1,'max_speed':95,'max_distance':3001},
            {'train_id':11,'base_id':10,'group_id':10,'id':2,'rarity':2,'category':1},
            {'train_id':12,'base_id':10,'group_id':10,'id':100,'rarity':2,'category':1},
            {'train_id':13,'group_id':10,'id':102,'rarity':2},{'train_id':14,'group_id':10,'id':110,'rarity':2},
            {'train_id':20,'base_id':20,'group_id':20,'id':1,'rarity':1,'category':5},
            {'train_id':21,'base_id':20,'group_id':20,'id':100,'rarity':1,'category':5}
            """);
    }

    [Theory]
    [InlineData(new[] { 6 }, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 3 }, new[] { 1, 2, 4, 5, 6 })]
    [InlineData(new[] { 3, 3 }, new[] { 1, 2, 4, 5, 6, 3 })]
    [InlineData(new[] { 3, 3, 6 }, new int[0])]
    [InlineData(new[] { 3, 1, 2, 4, 5 }, new[] { 6 })]
    public void The_first_press_keeps_one_value_and_later_ones_toggle(int[] presses, int[] switchedOff)
    {
        // Five labels take the values 1 to 5, and 6 is the switch for all of them. Pressing 3
        // first leaves 1, 2, 4, 5 and 6 off; a second 3 is appended, and a 6 after that empties
        // the list. Once all five values are back on, 6 alone stays listed.
        var group = new FilterGroup("", 100, "1", "2", "3", "4", "5");
        Array.ForEach(presses, group.Press);
        Assert.Equal(switchedOff, group.SwitchedOff);
    }

    [Fact]
    public void Free_cars_are_ordered_by_their_last_one_and_the_kind_marker_hides_no_category()
    {
        // Car 11 is held as ids 1 and 4 and sorts by the 4, so both its rows come after 20 (id 2)
        // and 10 (id 3). Train 999 has no master row and is left out.
        Own(11, 20, 10, 11, 999, 12);
        var lists = new GarageLists();
        IEnumerable<int> Shown() => lists.Cars.Select(row => row.objectId);

        lists.Filter(TrainFilter.None);
        lists.Sort(GameDefs.SortType.GET, ascending: true);
        Assert.Equal([20, 10, 11, 11, 12], Shown());
        lists.Sort(GameDefs.SortType.BC, ascending: false);
        Assert.Equal([400, 300, 300, 300, 300], lists.Cars.Select(row => row.getBC));
        Assert.Equal([3, 6], lists.EndCarsOf(12));

        // Value 5 is only the marker here, so train 20 stays although its category is 5. The count
        // values 2 and 3 hide car 11, which is owned twice.
        lists.Filter(TrainFilter.None with { _fillterTrainKind = [5], _fillterTrainnum = [2, 3] });
        Assert.Equal([20, 10, 12], Shown());
    }

    [Theory]
    [InlineData(new[] { 5 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 2, 3, 4, 5 }, new[] { 1, 5, 6 })]
    [InlineData(new[] { 2, 3, 4, 5, 1 }, new[] { 5, 6 })]
    public void Narrowed_kinds_hide_only_kinds_with_a_button_and_the_marker_hides_none(int[] switchedOff, int[] shown)
    {
        var filter = TrainFilter.None with { _fillterTrainKind = switchedOff };
        Assert.Equal(shown, Enumerable.Range(1, 6).Where(kind => !filter.Hides(rarity: 1, kind)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(102, 1)]
    [InlineData(110, 1)]
    [InlineData(2, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    [InlineData(101, 0)]
    public void A_car_type_is_hidden_by_the_place_that_holds_it_and_no_other(int trainType, int place)
    {
        bool HiddenBy(int value) =>
            (TrainFilter.None with { _fillterTraiType = [value] }).Hides(1, 1, trainType, count: 1, canCouple: false);
        // Tries the four filter values one by one. DefaultIfEmpty turns no match into 0, which is
        // what type 101 expects.
        Assert.Equal([place], new[] { 1, 2, 3, 4 }.Where(HiddenBy).DefaultIfEmpty(0));
    }

    [Theory]
    [InlineData(GameDefs.TRAIN_CATEGORY_VAPOR, "蒸気機関車")]
    [InlineData(GameDefs.TRAIN_CATEGORY_ELECTRICAL, "電気機関車")]
    [InlineData(GameDefs.TRAIN_CATEGORY_DIESEL, "ディーゼル車")]
    [InlineData(7, "")]
    public void An_electric_locomotive_is_not_called_a_diesel(int category, string name) =>
        Assert.Equal(name, CarLook.CategoryName(category));

    /// <summary>
    /// Red starts when fewer than 100 places are left: 1900 of 2000 is still black, 1901 leaves 99.
    /// The black text also has a second space after the slash.
    /// </summary>
    [Theory]
    [InlineData(1900, "<size=30>1900</size>両 /  2000両", 0)]
    [InlineData(1901, "<size=30>1901</size>両 / 2000両", 1)]
    public void The_capacity_turns_red_in_the_last_hundred_places(int owned, string text, float red) =>
        Assert.Equal((text, new Color(red, 0, 0)), Garage.CapacityText(owned, 2000));

    [Fact]
    public void Nothing_goes_between_tractor_engine_and_tender_a_removed_car_queues_last_and_goes_last_behind_no_car()
    {
        LoadTable("mst_parameter", "{'parameter_id':100,'parameter_value':1},{'parameter_id':103,'parameter_value':1.25}");
        Own(10, 13, 11, 12, 11);
        var formation = new TrainFormationData { set_id = 1, front_id = [1, 2], passenger_id = [3], rear_id = 4 };
        User.TrainFormationList.AddFormation(formation);
        var draft = new FormationDraft(formation);

        Assert.Equal([11], draft.Candidates);
        Assert.Equal([2, 3], draft.Keys.Where(draft.CanAddBehind));
        Assert.Equal([3], draft.Keys.Where(draft.CanRemove));
        // The factor 1.25 comes from row 103 and results round up: 3001 × 1.25 = 3751.25 becomes
        // 3752, a gain of 751, and 95 × 1.25 = 118.75 becomes 119, a gain of 24.
        Assert.Equal(((3752, 751), (119, 24)), (draft.Figures.Distance, draft.Figures.Speed));

        draft.Remove(3);
        // Car 3 has just joined the queue behind spare car 5, so this insert takes 5. The posted
        // list opens with 14, which is the train_id of the tractor and not a user id.
        draft.Insert(11, behind: 2);
        Assert.Equal([14, 1, 2, 5, 4], draft.PostedIds);
        // Key 3 is no longer in the formation, so the car lands at the very end, even after rear
        // car 4.
        draft.Insert(11, behind: 3);
        Assert.Equal([14, 1, 2, 5, 4, 3], draft.PostedIds);
    }

    [Fact]
    public void A_group_without_middle_cars_offers_no_candidate()
    {
        Own(20, 21);
        var strip = new CandidateStrip();
        strip.CreateTrainDataObject(new(new() { front_id = [1], rear_id = 2 }));
        strip.SlideButton(1);
        Assert.Equal((null, false, ""), (strip.Current, strip.IsSliding, strip.Title));
    }

    [Fact]
    public void The_book_skips_a_car_without_a_master_row_and_uncovers_a_tractor_but_not_a_tender_with_its_front_car()
    {
        (int Id, bool Open)[] book = [(21, false), (999, true), (14, false), (13, false), (10, true), (11, false)];
        User.PossessionData._userBookList =
            [.. book.Select(entry => new UserBookData { train_id = entry.Id, open_flag = entry.Open, new_flag = entry.Open })];

        Assert.Equal([new(20, false, false), new(10, false, true)], TrainGroupData.Groups());
        // Tractor 14 is closed in the book but opens with front car 10, while tender 13 stays
        // closed. Car 12 has no entry and so no row.
        Assert.Equal(
            [new(10, true, true), new(11, false, false), new(13, false, false), new(14, false, true)],
            TrainGroupData.CarsOf(10));
        Assert.Equal(2, TrainGroupData.Cars().Count(car => car.openFlag));
    }

    [Fact]
    public void A_car_that_came_after_the_book_was_fetched_counts_as_obtained_and_a_tractor_needs_its_front_cars_entry()
    {
        // These entries carry no open flag. Owning 20 opens it all the same, but tractor 14 stays
        // closed because front car 10, though owned, has no entry.
        User.PossessionData._userBookList = [.. ((int[])[11, 13, 14, 20]).Select(id => new UserBookData { train_id = id })];
        Own(10, 20);

        Assert.Equal([false, false, false, true], TrainGroupData.Cars().Select(car => car.openFlag));
        Assert.Equal([false, false, false], TrainGroupData.CarsOf(10).Select(car => car.openFlag));
        Assert.Equal([new(20, false, true)], TrainGroupData.CarsOf(20));
    }

    [Fact]
    public void The_recycle_list_skips_an_unknown_car_judges_coupling_over_coupled_cars_too_and_keeps_the_fifth_kind()
    {
        // Ids 1 and 2 are coupled, which leaves 3 to 6 as spares, and 3 is the unknown 999. Spare
        // car 10 can couple because rear car 12 counts even while it is in use.
        Own(10, 12, 999, 11, 10, 20);
        User.TrainFormationList.AddFormation(new() { set_id = 1, front_id = [1], rear_id = 2 });

        var kindsAllOnAgain = TrainFilter.None with { _fillterTrainKind = [5] };
        Assert.Equal(
            [(10, 300, true, "5"), (11, 300, false, "4"), (20, 400, false, "6")],
            ShopMain.ShopRecycleListData.OfSpareCars()
                .Select(shopRecycleMenu.Of)
                .Where(row => !row.IsHiddenBy(kindsAllOnAgain))
                .Select(row => (row.trainID, row.acquisitionBC, row.formationFlag, string.Join(',', row.kindCount))));
    }

    private static void Own(params int[] objectIds)
    {
        foreach (var (index, objectId) in objectIds.Index())
            User.PossessionData.addUserTrain(new() { id = index + 1, object_id = objectId });
    }
}
