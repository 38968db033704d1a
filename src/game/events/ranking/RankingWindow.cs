namespace Marbello.Game.Events;

/// <summary>One line of a ranking. The first three have a medal's colour and a crown.</summary>
public sealed class RankingWindow : Panel
{
    public const float RowHeight = 76;

    private const int LongestLargeName = 10;
    private const float LargeName = 30;
    private const float SmallName = 23;

    private static readonly Color[] Medals = [Theme.Amber, Color.Hex(0x9FAEBF), Color.Hex(0xC77B45)];

    private readonly Panel rankImage = new(Theme.Slate, Theme.Gap);
    private readonly Icon rankIconImage = Kit.Icon(Icons.Crown, size: 44).Hidden();
    private readonly Label rankText = Kit.Strong().Font(32).OneLine().Colored(Color.White);
    private readonly Label nicknameText = Kit.Strong().Verbatim().OneLine().Aligned(Anchor.Left);
    private readonly Label scoreText = Kit.Figure("", 32);
    private readonly bool _isOwn;

    /// <param name="dark">The player's own line, above the list.</param>
    public RankingWindow(bool dark) : base(dark ? Theme.Ink : Theme.Paper, Theme.Radius)
    {
        _isOwn = dark;
        this.With(
            rankImage.At(Anchor.Left, 10).Sized(132, 56).With(rankText.Fill(Theme.Gap, 0, Theme.Gap, 0)),
            rankIconImage.At(Anchor.Left, 154),
            nicknameText.Colored(dark ? Color.White : Theme.Ink).Fill(212, 0, 280, 0),
            scoreText.Colored(dark ? Theme.Amber : Theme.Ink).At(Anchor.Right, -60).Sized(216, 48),
            Kit.Small("pt").Font(20).Colored(Theme.Steel).At(Anchor.Right, -24, -4));
    }

    public int Rank { get; private set; }

    /// <summary>Picks the player out among the others.</summary>
    public bool IsMarked { set => (Color, Border) = (value ? Theme.Sky : Theme.Paper, (Theme.Blue, value ? 3 : 0)); }

    public void RankingDataUpdate(EventRanking.RankingListData line)
    {
        Rank = line.rank;
        // A listed line shows the rank that the server gives it; only the player's own may be outside the ranking.
        rankText.Text = _isOwn && !EventRank.IsRanked(Rank) ? EventRank.OutsideRankText : FormattableString.Invariant($"{Rank}");
        nicknameText.Font(line.nickname.Length <= LongestLargeName ? LargeName : SmallName).Text = line.nickname;
        scoreText.Text = CurrentEvent.Figure(line.score);
        rankIconImage.Active = Rank >= 1 && Rank <= Medals.Length;
        rankIconImage.Color = rankImage.Color = rankIconImage.Active ? Medals[Rank - 1] : Theme.Slate;
    }
}
