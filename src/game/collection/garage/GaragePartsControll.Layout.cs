/*
 * Lays out one garage cell for both of its uses, a formation or a free car. The parts are made
 * once and connected to their handlers in Layout; what shows is decided on each fill. The two
 * buttons share the bottom right corner, which works because a fill first hides both and then
 * shows at most one.
 */
namespace Marbello.Game.Collection;

public sealed partial class GaragePartsControll
{
    private const float TextLeft = 204;

    private readonly ScrollButton _panel = new() { Color = Theme.Paper, Radius = Theme.Radius, zoomMax = 0.015f };
    private readonly CarPicture _picture = new();
    private readonly Label _nameText = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Stars _stars = CarLook.RarityStars();
    private readonly Label _countText = Kit.Strong().OneLine();
    private readonly Label _infoText = Kit.Small().OneLine();
    private readonly Tag _repairMark = new("整備中", Theme.Red);
    private readonly Tag _specialIcon = new("イベント特効", Theme.Amber);
    private readonly Button _formationButton = Kit.Primary("編成する").Compact();

    private readonly Panel _favoriteIcon = new Panel(Color.White, Panel.Round) { Border = (Theme.Red, 2) }
        .With(Kit.Icon(Icons.HeartFilled, Theme.Red, 26)).Sized(40).Named("お気に入り").PassThrough();

    /// <summary>
    /// Public because the garage's lesson points its spotlight at it. The handler is attached in
    /// Layout, so none is given here.
    /// </summary>
    public Button CoupleButton { get; } = Kit.Button("連結", null, Theme.Amber).Compact();

    protected override Node Layout()
    {
        // The listener handles the release and Pressed the start of the press; the favourite
        // gesture needs both.
        _panel.AddListener(SelectFavoriteTrainUP);
        _panel.Pressed += _ => SelectFavoriteTrainDown();
        _formationButton.Clicked += FormationSceneTramsition;
        CoupleButton.Clicked += NewTransformButton;
        _picture.With(_repairMark.At(Anchor.TopRight, -6, -6), _specialIcon.At(Anchor.BottomLeft, 6, 6));
        return _panel.Fill().With(
            _picture.Sized(180, 114).At(Anchor.Left, Theme.Gap, 0),
            _favoriteIcon.At(Anchor.TopLeft, 3, -3),
            _nameText.FillX(TextLeft, Theme.Edge).High(36).At(Anchor.Top, 0, -12),
            new Row(Theme.Gap) { _stars, _countText }.At(Anchor.Left, TextLeft, -4),
            _infoText.At(Anchor.BottomLeft, TextLeft, 14),
            _formationButton.At(Anchor.BottomRight, -12, 12),
            CoupleButton.At(Anchor.BottomRight, -12, 12));
    }
}
