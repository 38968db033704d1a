using static Marbello.Protocol.UserTutorial;

namespace Marbello.Server;

/// <summary>Keeps the player's place in the tutorial.</summary>
public sealed class TutorialFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.UserTutorial, call => new() { user_tutorial = new() { tutorial_id = call.Player.Tutorial.Id } });
        routes.On(Api.TutorialProgress, Progress);
    }

    /// <summary>
    /// A lesson whose action cannot be repeated ends with that action. Otherwise a player who quits before the client
    /// posts its progress would be asked for ever to take a reward that is gone.
    /// </summary>
    public override void Notice(Call call, Deed deed)
    {
        var tutorial = call.Player.Tutorial;
        var ended = (tutorial.Step, deed.Kind) switch
        {
            // Its stop ends the guided run, whose formation is spared wear: a player must not go on earning without repairs.
            (TUTORIAL_STATE_START, Condition.StationStop) => true,
            (TUTORIAL_STATE_RUN_END, Condition.MissionsReceived) => true,
            (TUTORIAL_STATE_MISSION_END, Condition.PresentsReceived) => true,
            (TUTORIAL_STATE_PRESENT_END, Condition.Draw) => deed.Subject == GATCH_ID,
            (TUTORIAL_STATE_GACHA_END, Condition.Coupled) => true,
            (TUTORIAL_STATE_TUTORIAL_1_END, Condition.LayoutSaved) => true,
            _ => false,
        };
        if (ended)
            tutorial.Reach(tutorial.Step + 1);
    }

    private static ResponseRecycle Progress(Call call, PostTutorialProgress request)
    {
        call.Player.Tutorial.Reach(request.tutorial_id);
        return new() { bonus_point = call.Player.Wallet.BonusPoints };
    }
}
