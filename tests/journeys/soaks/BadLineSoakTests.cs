/*
 * Plays one fixed round of errands on a clean line, then again for each seed on a line with
 * faults, and expects the same holdings at the end. Play does the errands through the screens and
 * returns one text, made from what the client holds and what the server gives a second login. As
 * the texts are compared whole, each game has to start from the same account, which NewPlayer sets
 * up.
 */
using Xunit.Abstractions;

namespace Marbello.Journeys;

/// <summary>The same errands through the real screens, on a clean line and on bad ones.</summary>
public sealed class BadLineSoakTests(ITestOutputHelper output)
{
    private const int Sumire = 110501, Yoizuki = 120501, Rear = 9;
    private const double BadShare = 0.45;

    [Fact]
    public void On_a_line_that_drops_delays_and_garbles_the_holdings_end_as_on_a_clean_one()
    {
        using var clean = NewPlayer();
        var expected = Play(clean);
        var (faults, questions) = (new List<BadLine.Fault>(), 0);

        for (var seed = 1; seed <= Soak.Size(brief: 1, full: 40); seed++)
        {
            using var game = NewPlayer();
            // Put in place after the launch, so the faults begin with the login in Play.
            var line = new BadLine(game, seed, BadShare);
            output.WriteLine($"seed {seed}");
            Assert.Equal(expected, Play(game));
            faults.AddRange(line.Faults);
            questions += line.Questions;
        }

        output.WriteLine($"{questions} questions; {string.Join(", ", faults.CountBy(fault => fault))}");
        // Each kind of fault must have struck at least once over all seeds, or equal holdings
        // would prove little.
        Assert.Equal(Enum.GetValues<BadLine.Fault>(), faults.Distinct().Order());
        Assert.NotEqual(0, questions);
    }

    private static Journey NewPlayer() => new Journey().WithAccount(call =>
    {
        call.FinishAllLessons();
        call.Give(Sumire);
        call.Give(Sumire + 1);
        call.Give(Sumire + Rear);
        // Play picks the car to recycle by the label for five owned, so this count and that label
        // belong together.
        call.Give(Yoizuki + 1, 5);
        call.Send(new(RewardType.Item, ItemIds.FreeTickets, 7), "おくりもの");
    }).Launch();

    /// <summary>Gives the holdings as the client shows them, and as the server lists them for a fresh login.</summary>
    private static string Play(Journey game)
    {
        // The master files and one package are missing, so that downloads cross the line too.
        File.Delete(GameSettings.GetAssetsDataPath() + "Text/Train.dat");
        game.LogIn().ReceiveAllPresents();

        Done(game.OpenShop().Click("直線レール 30m").Click("交換する"));
        Done(game.Click("リサイクル").Click("所持数5").Click("増やす").Click("次へ").Click("リサイクルする")).Leave(SceneId.HomeMain);

        game.OpenGarage().Synced().CoupleFreeCars().Synced().Click("つなぐ").Back().Click("保存する").Expect("編成を保存しました");
        Done(game.Click("確認")).Expect(SceneId.Garage).Leave(SceneId.HomeMain);

        // What is drawn becomes part of the compared text, so the draw has to come out alike in
        // each game.
        game.OpenGacha().Click("1回引く").Click("決定").SkipPresentation().DeclineGarage();
        game.Leave(SceneId.Gacha).Leave(SceneId.HomeMain);

        game.ChoosePointRun().Synced().ChooseFormation().Synced().Depart().Synced().StopAtNextStation().FinishStop();
        // Lets the latest delayed message arrive before the holdings are read, or it could still
        // change them.
        game.Synced().Wait(BadLine.LatestStraggler);
        return string.Join('\n', [.. ShownHoldings(game), .. StoredHoldings(game)]);
    }

    private static Journey Done(Journey game) => game.Until(() => game.Dialog == DialogId.None).Synced().Tick(2);

    private static IEnumerable<string> ShownHoldings(Journey game)
    {
        var user = game.Then(() => UserDataManager.Instance);
        var owned = user.PossessionData;
        object[] records =
            [user.UserData._userData, owned._userTrainList, owned._userRailList, owned._userStructureList, owned._userItemList];
        return records.Select(Json.Write);
    }

    private static IEnumerable<string> StoredHoldings(Journey game)
    {
        // A second client with the same user and device id asks the server itself, so nothing
        // comes from the game's own memory.
        var device = new TestClient(() => game.Server) { UserId = game.UserId, Uuid = PlayerPrefsData.UUID }.LogIn();
        object[] replies = [device.Info, device.Objects, device.Send(Api.UserItem), device.Formations, device.Presents];
        // Only these three fields are compared. A mission 12 with progress 3, not yet achieved,
        // gives "12: 3, 0".
        var missions = device.Missions.Select(mission => $"{mission.mission_id}: {mission.progress}, {mission.achieved}");
        return [.. replies.Select(Json.Write), .. missions];
    }
}
