/*
 * Draws one post as a card from fields copied out of the post. ChatPostList asks HeightOf for a
 * post's height before making its window, so the height depends on the post alone. Layout draws
 * first, and Tick draws again only when nickName differs from the name last drawn; the age shown
 * stands still in between.
 */
namespace Marbello.Game.Home;

/// <summary>One post: who wrote it, how long ago, and the text.</summary>
public sealed class ChatWindow(Chat.BoardListData post) : View
{
    private const int LongText = 50;
    private const float threadMainSmallObjectHeight = 80;
    private const float threadMainObjectHeight = 112;
    private const float TextLeft = 88;
    private const int DaysOfAMonth = 30;

    private static readonly Color[] FaceColors = [Theme.Green, Theme.Blue, Theme.Amber, Theme.Red, Theme.Slate];

    /// <summary>
    /// The text's length decides, not its measured lines: 49 characters give 80, 50 give 112.
    /// </summary>
    public static float HeightOf(Chat.BoardListData post) =>
        post.text.Length < LongText ? threadMainSmallObjectHeight : threadMainObjectHeight;

    /// <summary>Empty for a date that cannot be read.</summary>
    public static string AgeOf(string date, DateTime now) => WireDate.TryParse(date, out var written) ? Words(now - written) : "";

    /// <summary>
    /// The largest unit above zero wins and the rest is dropped: 1 day 5 hours reads as 1 day.
    /// Exactly 30 days still counts in days, 31 is over a month. A date ahead of the clock falls
    /// through to 0 seconds.
    /// </summary>
    private static string Words(TimeSpan age) => age switch
    {
        { Days: > DaysOfAMonth } => "1ヶ月以上前",
        { Days: > 0 and var days } => $"約{days}日前",
        { Hours: > 0 and var hours } => $"約{hours}時間前",
        { Minutes: > 0 and var minutes } => $"約{minutes}分前",
        _ => $"約{Math.Max(0, age.Seconds)}秒前",
    };

    /// <summary>Who wrote the post. A change of it redraws the window on the next frame.</summary>
    public string nickName = post.nickname;

    public string text = post.text;
    public string writingData = post.writingDate;

    private readonly Panel _face = new Panel(Theme.Slate, Panel.Round).Sized(56);
    private readonly Label nickNameText = Kit.Small("").Font(18).Verbatim();
    private readonly Label writingDataText = Kit.Small("").Colored(Theme.Steel);
    private readonly Label chatText = Kit.Body("").Verbatim().Aligned(Anchor.Left);
    private string? oldNickName;

    protected override Node Layout()
    {
        Draw();
        return Kit.Card().Fill().With(
            _face.At(Anchor.TopLeft, Theme.Edge, -12).With(Kit.Icon(Icons.Person, Color.White)),
            nickNameText.At(Anchor.TopLeft, TextLeft, -12),
            writingDataText.At(Anchor.TopRight, -Theme.Edge, -12),
            chatText.Fill(TextLeft, 36, Theme.Edge, Theme.Gap));
    }

    protected override void Tick()
    {
        if (nickName != oldNickName)
            Draw();
    }

    private void Draw()
    {
        // A name keeps its colour from post to post: "AB" sums to 65 + 66 = 131, and 131 % 5 = 1,
        // blue. An empty name gives 0, green.
        _face.Color = FaceColors[nickName.Sum(letter => letter) % FaceColors.Length];
        (nickNameText.Text, chatText.Text) = (nickName, text);
        writingDataText.Text = AgeOf(writingData, Time.Now);
        oldNickName = nickName;
    }
}
