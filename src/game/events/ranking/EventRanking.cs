namespace Marbello.Game.Events;

/// <summary>The event's ranking: its top, or the ranks around the player's own.</summary>
public sealed partial class EventRanking : EventScreen
{
    private List<RankingListData> rankingListDataLocal = [];
    private RankingListData myRankListDataLocal = new(0, 0, "", 0);
    private bool changeDisplay;
    private bool noRankFlag;

    public override void OnStart()
    {
        base.OnStart();
        Body.Active = EventInfo is not null;
        Request(RankingRange.Top);
    }

    // Without a handler, a declined retry would lead to the title. The list stays as it was.
    private static void ConnectEventRankingFailed(Error? error) { }

    private void OnClickDieplaySwitchingButton()
    {
        if (noRankFlag)
            return;
        changeDisplay = !changeDisplay;
        _changeButton.Text = changeDisplay ? ShowTop : ShowOwn;
        Request(changeDisplay ? RankingRange.Around(myRankListDataLocal.rank) : RankingRange.Top);
    }

    private void Request(RankingRange range)
    {
        if (EventInfo is not null)
        {
            new APIEventRanking(EventInfo.event_id, range.Start, range.End)
                .OnSuccess(reply => ConnectEventRankingSucsess(reply, range)).OnFailure(ConnectEventRankingFailed).Send();
        }
    }

    private void ConnectEventRankingSucsess(ResponseEventRanking reply, RankingRange range)
    {
        var own = reply.my_rank;
        _ownRow.RankingDataUpdate(myRankListDataLocal = new(own.rank, own.user_id, own.nickname, own.score));
        noRankFlag |= !EventRank.IsRanked(own.rank);
        _changeButton.Interactable = !noRankFlag;
        if (reply.info.Length > 0)
            ShowList(reply.info, range);
        _nothingText.Active = rankingListDataLocal.Count == 0;
    }

    private void ShowList(MasterEventRankingListData[] lines, RankingRange range)
    {
        rankingListDataLocal = [.. lines.Select(line => new RankingListData(line.rank, line.user_id, line.nickname, line.score))];
        _scrollController.Show(lines.Length);

        // A range's position is worked out for a full list that begins at rank 1. In a ranking that ends sooner, or in a
        // window cut short at the last listed rank (rank 980 would open at 0.02 of ranks 930 to 1000), it misses the player.
        if (changeDisplay && (lines[^1].rank < range.End || range.IsCutAtEnd))
            _scrollController.ScrollTo(Math.Max(0, myRankListDataLocal.rank - lines[0].rank - RowsAboveOwn));
        else
            _scrollController.NormalizedPosition = new(0, Math.Clamp(range.Position, 0, 1));
    }

    private void DrawObject(RankingWindow row, int index)
    {
        row.RankingDataUpdate(rankingListDataLocal[index]);
        row.IsMarked = rankingListDataLocal[index].user_id == myRankListDataLocal.user_id;
    }

    public sealed record RankingListData(int rank, int user_id, string nickname, int score);
}
