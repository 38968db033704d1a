/*
 * Assembles the screen: side buttons in a strip on the left, banners scrolling beside them, and a
 * separate place over the top of the list for the tutorial's banner. The lists start empty and are
 * filled by CreateObject once the server has answered.
 */
namespace Marbello.Game.Collection;

public sealed partial class Gacha
{
    private const float SideWidth = 240;
    /// <summary>
    /// Must equal a banner's height plus the gap of _bannerContentRect, because OnUpdate and
    /// OnClickSelectButton convert between scroll position and index with it.
    /// </summary>
    private const float BannerPitch = GachaBannerObjControll.BannerHeight + Theme.Edge;

    private readonly Column _bannerContentRect = new(Theme.Edge);
    private readonly Column _sideButtonContentRect = new(Theme.Gap);
    private readonly List<GachaSelectButtonControll> _sideButtons = [];
    private readonly Widget _tutorialGacha = new Widget().High(GachaBannerObjControll.BannerHeight);
    private readonly ScrollView _banners;
    private readonly TutorialManager _tutorialManager;

    public Gacha()
    {
        // The spotlights take functions, not widgets, because _tutorialBanner is still null here
        // and is set only when CreateBanner meets the tutorial gacha.
        var draw = new Spotlight(() => _tutorialBanner?.GetButton(BUTTON_LEFT_INDEX));
        var picture = new Spotlight(() => _tutorialBanner?.Picture) { Usable = false };
        _tutorialManager = new(new TutorialManager.StepData(draw, picture, draw));
        _banners = Kit.Scroll(_bannerContentRect).Fill(SideWidth + Theme.Edge, 0, 0, 0);
        // Attached to the column itself, so the jumps move that node's Y directly and do not go
        // through the ScrollView's ContentPosition.
        var jumps = _bannerContentRect.Attach(new GachaContentPos());
        Body.With(
            new ScrollView(Axes.Vertical, _sideButtonContentRect.FillX()).Wide(SideWidth).FillY().At(Anchor.Left),
            _banners,
            _tutorialGacha.At(Anchor.Top).FillX(SideWidth + Theme.Edge, ScrollBar.Lane),
            new Row(Theme.Gap)
            {
                Kit.Plain("車両", jumps.OnClickTrainButton),
                Kit.Plain("レール", jumps.OnClickGachaRailButton),
                Kit.Plain("建物", jumps.OnClickGachaDioramaButton),
            }.At(Anchor.BottomRight).Hidden());
        Add(_tutorialManager);
    }
}
