/*
 * Compares the two wordings of a mission condition, the full sentence of the list and the shorter
 * toast, both built from the same mission and its condition row.
 */
using Marbello.Game.Events;

namespace Marbello.Game.Tests;

public sealed class MissionWordingTests
{
    [Theory]
    [InlineData(2, 0, "内容1200回を達成", "内容 1,200回")]
    [InlineData(4, 3, "ステージ1「山」内容1200回を達成", "ステージ1「山」")]
    [InlineData(29, 100000, "「祭」内容1200回を達成", "「祭」")]
    [InlineData(31, 9, "内容1200回を達成", "内容 1,200回")]
    [InlineData(12, 3, "新幹線内容1200回を達成", "新幹線内容1200回")]
    [InlineData(32, 0, "走行中に内容1200回撮影", "走行中に内容 1,200回撮影")]
    [InlineData(1001, 0, "内容", "内容")]
    public void The_list_and_the_toast_word_a_condition_differently(int condition, int subject, string listed, string toast)
    {
        // Subject 3 names map 3 with its stage under condition 4 but a kind of train under
        // condition 12, and condition 31 ignores its subject. The toast groups thousands in some
        // wordings only: condition 2 gives 1,200 and condition 12 gives 1200.
        using var game = Journey.AtTitle();
        var row = new MissionConditionTextData.Param { mission_contents = "内容", unit = "回" };
        var masters = MasterDataManager.Instance;
        masters.SetMissionConditionTextData(new() { [condition] = row });
        masters.SetMasterMap([new() { map_id = 3, stage_id = 1, map_name = "山" }, new() { map_id = 100000, map_name = "祭" }]);
        var mission = new MissionData { condition_id = condition, primary_value = 1200, secondary_value = subject };

        Assert.Equal(
            (listed, toast), (MissionWording.AchievementConditionText(mission), MissionWording.Achievement(mission, row)));
    }
}
