namespace Marbello.Server;

/// <summary>Counts deeds towards missions, lists the missions and hands out their rewards.</summary>
public sealed class MissionsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.MissionList, List);
        routes.On(Api.MissionReceive, Receive);
        routes.On(Api.MissionCollabo, Visited);
        routes.On(Api.TakePicture, (call, _) => call.Record(Deed.Photo()));
        routes.On(Api.SecretVoice, HeardSecretVoice);
        routes.Page("collabo", CollaboPage);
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

    private static void Visited(Call call, PostMissionCollaboClear request) =>
        call.Record(Deed.CollaboVisit(call.Masters.Collabos[request.collabo_id].collabo_id));

    private static ResponseGetMissionList HeardSecretVoice(Call call)
    {
        call.Record(Deed.SecretVoice());
        return List(call);
    }

    private static string CollaboPage(Visit visit, PageQuery query)
    {
        var collabo = visit.Masters.Collabos[query.Number("collabo_id")];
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
