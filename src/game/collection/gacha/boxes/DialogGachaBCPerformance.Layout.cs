/*
 * Builds the scene of the bonus-point draw: the scenery, then the boxes, the train and the
 * controls. Init fills the yard with boxes, and TrainMove drives the train and shows the hint at
 * the end.
 */
namespace Marbello.Game.Collection;

public sealed partial class DialogGachaBCPerformance
{
    private const float RailLevel = 34;

    private readonly Widget _yard = new Widget().At(0, 70);
    private readonly Label _hint = Kit.Overlay("クリックで次へ").At(Anchor.Bottom, 0, 80).Hidden();

    /// <summary>
    /// It starts at 700 and runs to -700, a way of 1400 units, which takes 8 seconds for four boxes
    /// at normal speed.
    /// </summary>
    private readonly Image _TrainObj =
        new Image(ResourceManager.LoadAsset<Sprite>("Gacha/engine")).Sized(250, 160).At(TRAIN_MOVE_END_POS, 0).PassThrough();

    /// <summary>
    /// The extra holder sets the train's level, so the train's own Y is free for the bobbing, while
    /// its X is compared with that of the boxes.
    /// </summary>
    protected override Node Layout() => new Panel(Color.Hex(0x7DBEF0)) { BottomColor = Color.Hex(0xE6F3FA) }.Fill().With(
        new ScrollingStrip("clouds", 12).At(Anchor.Top).FillX(),
        new ScrollingStrip("peaks", 0).At(Anchor.Bottom, 0, 200).FillX(),
        new ScrollingStrip("hills", 0).At(Anchor.Bottom, 0, 150).FillX(),
        new Panel(Color.Hex(0x7DB85C)) { BottomColor = Color.Hex(0x5FA25A) }.At(Anchor.Bottom).FillX().High(152),
        new ScrollingStrip("spring", 0).At(Anchor.Bottom, 0, RailLevel - 60).FillX(),
        new ScrollingStrip("viaduct", 0).At(Anchor.Bottom, 0, RailLevel - 240).FillX(),
        _yard,
        new Widget().At(Anchor.Bottom, 0, RailLevel + _TrainObj.Height / 2 - 2).With(_TrainObj),
        Kit.TapArea(OnClickBG),
        _hint,
        Kit.Plain("スキップ", OnClickSkip, Icons.Skip).At(Anchor.TopRight, -Theme.Edge, -Theme.Edge));
}
