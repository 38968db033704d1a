namespace Marbello.Server;

/// <summary>Counts deeds towards missions, lists the missions and hands out their rewards.</summary>
public sealed class MissionsFeature : Feature
{
    /// <summary>The <c>view_type</c> of a collaboration whose page is this server's own, shown in the game.</summary>
    private const int OwnPage = 1;

    public override void Map(Routes routes)
    {
        routes.On(Api.MissionList, List);
        routes.On(Api.MissionReceive, Receive);
        routes.On(Api.MissionCollabo, Visited);
        routes.On(Api.TakePicture, TookPhoto);
        routes.On(Api.SecretVoice, HeardSecretVoice);
        routes.Page("collabo", CollaboPage, (call, query) => call.Player.Missions.See(Collabo(call, query).collabo_id));
    }

    public override void Notice(Call call, Deed deed)
    {
        call.Player.Missions.Lifetime.Count(deed);
        call.Player.Missions.On(call.Today).Count(deed);
    }

    private static ResponseGetMissionList List(Call call) => new() { mission_list = new MissionBoard(call).Listed() };

    private static ResponseMissionReceive Receive(Call call, PostMissionReceive request)
    {
        var mission = call.Masters.Missions[request.mission_id];
        new MissionBoard(call).Receive(mission);
        var (type, id, count) = mission.Reward;
        return new() { receive_list = new() { reward_id = id, reward_type = (int)type, reward_num = count } };
    }

    // Our own page is a visit once it was served to the player. A partner's page opens in the device's browser right after
    // this report, where nothing of it reaches the server, so the report is all there is to go by.
    private static void Visited(Call call, PostMissionCollaboClear request)
    {
        var collabo = call.Masters.Collabos[request.collabo_id];
        if (collabo.view_type == OwnPage && !call.Player.Missions.HasSeen(collabo.collabo_id))
            throw Refusal.NotNow("コラボページがまだ開かれていません。");
        call.Record(Deed.CollaboVisit(collabo.collabo_id));
    }

    // The running screen shows the photo button in point and free runs, not in events, and the server hears nothing of a
    // free run: a photo counts in a point run. The client has no failure step for this report, so it is answered anyway.
    private static void TookPhoto(Call call, EmptyBody _)
    {
        if (RunUnderWay(call) is { EventId: 0 })
            call.Record(Deed.Photo());
    }

    // The voices play on the way: as the train nears a station in a point or event run, and from the voice dialog of a
    // free run, which the server never hears of. Only the first can have been heard, as far as the server knows. The
    // client passes over a failed report, so this one is answered with the list either way.
    private static ResponseGetMissionList HeardSecretVoice(Call call)
    {
        if (RunUnderWay(call) is not null)
            call.Record(Deed.SecretVoice());
        return List(call);
    }

    /// <summary>The point or event run that has started and not yet paused or ended; a point run has no event.</summary>
    private static OpenTravel? RunUnderWay(Call call) => call.Player.Travel.Open;

    private static MasterCollaboMissionData Collabo(Visit visit, PageQuery query) =>
        visit.Masters.Collabos[query.Number("collabo_id")];

    private static string CollaboPage(Visit visit, PageQuery query)
    {
        var collabo = Collabo(visit, query);
        return Html.Page(
            collabo.description,
            Html.Heading("コラボミッション"),
            Html.Paragraph($"「{collabo.description}」をのぞいてみませんか。ページを開くだけでミッション達成です。"),
            Html.Table(
                ["手順", "すること"],
                [["1", "下のボタンを押します。ページはブラウザで開きます。"], ["2", "ゲームに戻って、この画面を閉じます。"], ["3", "ミッションの一覧で報酬を受け取ります。"]]),
            Html.Heading("行き先"),
            Html.Note(Uri.UnescapeDataString(collabo.url)),
            Html.Link("ページを開く", PageLinks.MessagePrefix + collabo.url));
    }
}
