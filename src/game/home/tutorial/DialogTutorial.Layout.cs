/*
 * Lays out the tutorial window: the guide's picture on the left, the text, page dots and button
 * beside it. The controls start without page content; ShowPage fills them for each page.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogTutorial
{
    /// <summary>
    /// The text's margins of 272 and 28 make up the 300 added to the window, which leaves it
    /// exactly this width.
    /// </summary>
    public const float TextWidth = 580;

    private readonly Panel _window = new(Theme.Paper, Theme.DialogRadius) { Shadow = 12 };
    private readonly Label _infoText = Kit.Body().Aligned(Anchor.Left);
    private readonly Button _okButton = Kit.Primary("次へ").Named("NextPage");
    private readonly PageDots _dots = new();

    protected override Node Layout()
    {
        _okButton.Clicked += OnClickNextButton;
        return _window.Sized(TextWidth + 300, 300).With(
            new Panel(Theme.Sky, Theme.Radius).Sized(216, 252).At(Anchor.Left, 24).With(
                new Image(ResourceManager.LoadAsset<Sprite>("Tutorial/guide")).Sized(216, 252),
                new Tag("駅長 こまり", Theme.Green).At(Anchor.Bottom, 0, -10)),
            _infoText.Fill(272, 24, 28, 100),
            _dots.At(Anchor.BottomLeft, 272, 48),
            _okButton.At(Anchor.BottomRight, -24, 24));
    }
}
