/*
 * Arranges a glass panel, 800 by 96 and 24 above the bottom edge, from a train, a caption followed
 * by three dots, a progress bar with its figure, and a gear. The gear turns by its own
 * LoadingImageController; the figure begins at "0%" and the dots begin hidden.
 */
namespace Marbello.Game.Framework;

public sealed partial class SceneLoadingMain
{
    private readonly Slider _ProgressBar = Kit.Meter(Theme.Green);
    private readonly Label _ProgresText = Kit.Figure("0%", Theme.HeadingSize).Colored(Color.White);
    private readonly Icon _trainIcon = Kit.Icon(Icons.Train, Color.White, 44);
    private readonly Panel[] _trainDotIcon = [Dot(), Dot(), Dot()];

    protected override Node Layout() => Kit.Glass().At(Anchor.Bottom, 0, 24).Sized(800, 96).With(
        _trainIcon.At(Anchor.Left, 24, -2),
        new Row(Theme.Gap) { Kit.Strong("読み込み中").Colored(Color.White) }.With(_trainDotIcon).At(Anchor.Left, 88, 16),
        _ProgressBar.At(Anchor.Left, 88, -20).Sized(528, 14),
        _ProgresText.At(Anchor.Right, -80).Wide(88),
        Kit.Icon(Icons.Settings, Theme.Amber, 40).At(Anchor.Right, -24).Attach(new LoadingImageController()).Node);

    private static Panel Dot() => new Panel(Theme.Amber, Panel.Round).Sized(8).Hidden();
}
