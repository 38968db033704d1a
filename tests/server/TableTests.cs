/*
 * Loads the real tables through the test server and checks the conditions that the rules rely on,
 * so that an edit to a table fails here and not during play. Rewards are collected by reflection
 * over the properties of Masters and granted to a player; missions are compared with maps, cars
 * and text tables.
 */
using System.Collections;

namespace Marbello.Server.Tests;

/// <summary>Holds the real tables against the rules that read them.</summary>
public sealed class TableTests : ServerTest
{
    [Fact]
    public void Every_table_can_be_read_and_every_reward_in_one_can_be_granted()
    {
        var player = Graduate();
        var rewards = typeof(Masters).GetProperties().SelectMany(table => RewardsIn(table.GetValue(Masters))).ToList();

        // Guards the reflection: if RewardsIn found nothing, the check of all rewards below would
        // pass on an empty list.
        Assert.True(rewards.Count > Masters.Missions.Count);
        player.Arrange(call => Assert.All(rewards, row => call.Grant(row.Reward)));
    }

    [Fact]
    public void The_missions_lead_through_every_map_and_none_is_out_of_reach()
    {
        var missions = Masters.Missions;
        var releases = missions.Where(mission => mission.RewardType == RewardType.MapRelease).ToList();
        var dailies = missions.Where(mission => mission.Type == MissionType.Daily).ToList();

        // Only the left side is sorted, so the missions must already stand in ascending order of
        // the release they give.
        Assert.Equal(
            Masters.MapReleases.Select(release => release.release_id).Order(),
            releases.Select(mission => mission.RewardId));
        // Pairs each release with the next one; targets must rise by at least 3000 from one to the
        // next.
        Assert.All(releases.Zip(releases.Skip(1)), pair => Assert.True(pair.Second.Target - pair.First.Target >= 3000));
        Assert.All(
            missions.Where(mission => mission.After != 0),
            mission => Assert.True(missions[mission.After].MissionId < mission.MissionId));
        // The mission for all dailies is itself a daily and cannot count itself, hence one less
        // than their number.
        Assert.Equal(dailies.Count - 1, dailies.Single(mission => mission.Condition == Condition.AllDailies).Target);
        Assert.All(
            missions.Where(mission => mission.Condition is Condition.Photo or Condition.SecretVoice),
            once => Assert.Equal(1, once.Target));
        // Cars that come with a front are left out of the count, so a higher target could not be
        // reached.
        Assert.All(missions.Where(mission => mission.Condition == Condition.BookEntries), book =>
            Assert.True(book.Target <= Masters.Cars.Count(car => !CarPlaces.ComesWithFront(car.id))));
    }

    [Fact]
    public void Every_mission_has_the_texts_that_the_client_shows_for_it()
    {
        IEnumerable<int> IdsOf(string table) =>
            Json.ReadRows<MissionData>(File.ReadAllText($"{Server.Settings.ContentPath}/server/tables/{table}.json"))
                .Select(row => row.mission_id);
        var named = Masters.Missions.Where(mission => mission.RewardType is RewardType.MapRelease or RewardType.MapEditor);

        Assert.Empty(Masters.Missions.Select(mission => (int)mission.Condition).Except(IdsOf("MissionConditionTextData")));
        Assert.Empty(named.Select(mission => mission.MissionId).Except(IdsOf("MissionTextData")));
    }

    /// <summary>
    /// Walks nested collections down to the reward rows; a value that is neither a row nor a
    /// collection gives nothing.
    /// </summary>
    private static IEnumerable<RewardRow> RewardsIn(object? value) => value switch
    {
        RewardRow row => [row],
        IEnumerable rows and not string => rows.Cast<object>().SelectMany(RewardsIn),
        _ => [],
    };
}
