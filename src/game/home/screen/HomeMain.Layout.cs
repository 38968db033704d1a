/*
 * Builds the hub's buttons, badges and banner, and hands five of the buttons to the tutorial.
 * Nodes that change later, such as the badges, the map's lock and the board button, are fields
 * which the server replies and the badge update reach; the rest exist only inside Layout.
 */
using static Marbello.Game.Home.TutorialManager.StepData;

namespace Marbello.Game.Home;

public sealed partial class HomeMain
{
    /// <summary>
    /// Negative because offsets from a top anchor run downwards.
    /// </summary>
    private const float BelowHeader = -Theme.HeaderHeight - Theme.Edge;

    private readonly Badge _infoBadge = new();
    private readonly Badge _presentBadge = new();
    private readonly Badge _missionBadge = new();
    /// <summary>
    /// Hidden until ChangeLockIcon finds that map editing has not been released.
    /// </summary>
    private readonly Panel _mapLock = new Panel(Theme.Ink, Panel.Round) { Kit.Icon(Icons.Lock, Color.White, 20) }.Hidden();
    /// <summary>
    /// Stays hidden until a reply lists at least one board.
    /// </summary>
    private readonly Button _boardButton = Kit.SmallTile(Icons.Chat, "掲示板", OnClickChatButton, Theme.Green).Hidden();
    private readonly BannerController _bunnerCtrl = new();
    /// <summary>
    /// Layout replaces this instance, so a step set before Layout would not reach the one on the
    /// screen.
    /// </summary>
    private TutorialManager _tutorialManager = new();

    protected override Node Layout()
    {
        // These five are locals because each is used twice: as a tutorial spot and as a child of
        // the layout.
        var missions = Kit.SmallTile(Icons.Flag, "ミッション", OnClickMissionButton, Theme.Amber).With(_missionBadge);
        var presents = Kit.SmallTile(Icons.Gift, "プレゼント", OnClickPresentBoxButton, Theme.Red).With(_presentBadge);
        var garage = Kit.Tile(Icons.Garage, "車庫", OnClickGarageButton, Theme.Blue);
        var gacha = Kit.Tile(Icons.Capsule, "ガチャ", OnClickGachaButton, Theme.Red);
        var run = Kit.Hero(Icons.Train, "走行", OnClickRunButton);
        _tutorialManager = new(Spot(run), Spot(missions), Spot(presents), Spot(gacha), Spot(garage));

        // The camera button stands left of the run button, with one edge outside and one between
        // them: a width of 200 and an edge of 16 would give -232.
        return new Widget().Fill().With(
            new Column(Theme.Gap)
            {
                Kit.SmallTile(Icons.Info, "お知らせ", OnClickInfoButton, Theme.Blue).With(_infoBadge),
                missions,
                presents,
                _boardButton,
            }.At(Anchor.TopLeft, Theme.Edge, BelowHeader),
            new Row(Theme.Gap)
            {
                garage,
                Kit.Tile(Icons.Map, "マップ", OnClickMapButton, Theme.Green).With(_mapLock.Sized(34).At(Anchor.TopRight, 6, 10)),
                Kit.Tile(Icons.Shop, "ショップ", OnClickShopButton, Theme.Amber),
                gacha,
            }.At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
            _bunnerCtrl.At(Anchor.TopRight, -Theme.Edge, BelowHeader),
            Kit.IconButton(Icons.Camera, "カメラ", ChangeAngle).At(Anchor.BottomRight, -run.Width - 2 * Theme.Edge, Theme.Edge),
            run.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge),
            _tutorialManager);
    }
}
