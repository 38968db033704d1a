/*
 * Builds the page of run choices: point and free run on top, the event banner bottom left, the
 * gacha banner and help bottom right. Cards call the handlers in the class's other half, which
 * also switches the lock and the two banner pictures kept here as fields. Those pictures start
 * hidden and appear once their sprites have loaded.
 */
namespace Marbello.Game.Running;

public sealed partial class RunTypeSelect
{
    /// <summary>
    /// The left cards share the wide width and the right ones the narrow, so each column keeps
    /// straight edges when a width changes.
    /// </summary>
    private const float WideCard = 640;
    private const float NarrowCard = 448;
    private const float ModeHeight = 276;
    /// <summary>
    /// The right column comes to 152 + 72 + Theme.Lip plus one gap of Theme.Edge. Change these
    /// heights together, or the tops of the two lower blocks drift apart.
    /// </summary>
    private const float BannerHeight = 240 + Theme.Lip;

    private readonly Image _eventBannerImage = new Image { Radius = Theme.Radius }.Hidden();
    private readonly Image _gachaImage = new Image { Radius = Theme.Radius }.Hidden();
    /// <summary>
    /// A field because OnStart shows it only when there is no event. It dims the banner and marks
    /// it with a lock, but does not disable the button.
    /// </summary>
    private readonly Panel _lockIcon = new Panel(Theme.Dim.WithAlpha(0.25f), Theme.Radius)
        .With(Kit.Icon(Icons.Lock, Color.White, 56).At(Anchor.TopRight, -Theme.Edge, -Theme.Edge));

    protected override Node Layout()
    {
        var pointRun = Mode("ポイント走行", "駅にぴったり止めて、PPをためよう", Icons.Flag, Theme.Green, "BackGround/wall_dummy_01", PPRunButton);
        var freeRun = Mode("自由走行", "好きな時間と天気で、のんびり", Icons.Camera, Theme.Blue, "BackGround/wall_dummy_04", FreeRunButton);
        // The lock pane leaves Theme.Lip free at one side, the same amount that BannerHeight adds
        // to the 240 of the picture area.
        var eventRun = Banner(_eventBannerImage, IventRunButton).With(
            _lockIcon.Fill(0, 0, 0, Theme.Lip), new Tag("イベント走行", Theme.Ink).At(Anchor.TopLeft, Theme.Edge, -Theme.Edge));
        return Kit.Page(
            pointRun.Sized(WideCard, ModeHeight).At(Anchor.TopLeft),
            freeRun.Sized(NarrowCard, ModeHeight).At(Anchor.TopRight),
            eventRun.Sized(WideCard, BannerHeight).At(Anchor.BottomLeft),
            new Column(Theme.Edge)
            {
                Banner(_gachaImage, OnClickGachaBunner).Named("ガチャ").Sized(NarrowCard, 152 + Theme.Lip),
                Kit.Button("あそびかた", OpenHelp, Theme.Paper, Icons.Help).Sized(NarrowCard, 72),
            }.At(Anchor.BottomRight)).With(LessonOn(pointRun));
    }

    /// <summary>
    /// The picture's inset of 84 keeps it clear of the strip that holds the icon, name and note,
    /// which is 78 high.
    /// </summary>
    private static Button Mode(string name, string note, IconShape icon, Color color, string picture, Action onClick) =>
        Kit.CardButton(onClick).Faced(color).With(
            new Image(ResourceManager.LoadAsset<Sprite>(picture), ImageFit.Cover) { Radius = Theme.Gap }.Fill(6, 6, 6, 84),
            new Row(Theme.Edge)
            {
                Kit.Icon(icon, Color.White, 44),
                new Column(0, Anchor.Left) { Kit.Heading(name).Colored(Color.White), Kit.Small(note).Colored(Color.White) },
                Kit.Spring(),
                Kit.Icon(Icons.Next, Color.White),
            }.At(Anchor.Bottom, 0, Theme.Lip).FillX(20, Theme.Edge).High(78));

    /// <summary>
    /// Without a sprite the picture stays hidden and the plain paper face remains, still tappable.
    /// </summary>
    private static Button Banner(Image picture, Action onClick) =>
        Kit.CardButton(onClick).Faced(Theme.Paper).With(picture.At(Anchor.Top));
}
