/*
 * Declares the dialog's labels and arranges them: the picture with stars and count on the left,
 * six figures on the right, and the group's cars in a well below. The nodes start without data,
 * and OnStart fills them.
 */
namespace Marbello.Game.Collection;

public sealed partial class DialogTrainData
{
    private readonly Label _name = Kit.Heading();
    private readonly CarPicture _picture = new();
    private readonly Stars _stars = CarLook.RarityStars(28);
    private readonly Label _possession = Kit.Figure();
    private readonly Label _trainSeries = Kit.Figure();
    private readonly Label _trainType = Kit.Figure();
    private readonly Label _mileage = Kit.Figure();
    private readonly Label _fastest = Kit.Figure();
    private readonly Label _accelerationPerformance = Kit.Figure();
    private readonly Label _brake = Kit.Figure();
    /// <summary>
    /// Hidden until ShowBaseFigures finds a permission type other than 0.
    /// </summary>
    private readonly Label _permissionText = Kit.Small().Hidden();
    /// <summary>
    /// Empty here; ShowSlots adds one picture for each car of the group.
    /// </summary>
    private readonly Row _trainTypeImages = new(Theme.Gap);

    /// <summary>
    /// The name label serves as the frame's title, so setting its text in OnStart names the dialog.
    /// </summary>
    protected override Node Layout() => new DialogFrame(_name, 944)
    {
        OnClose = BackButton,
        Body = new Column(Theme.Edge)
        {
            new Row(32)
            {
                // 384 by 240 is exactly the 8 to 5 shape that CarPicture is drawn for.
                new Column(Theme.Gap) { _picture.Sized(384, 240), new Row { _stars, Kit.Spring(), _possession }.FillX() },
                new Column(3)
                {
                    Kit.Entry("形式", _trainSeries), Kit.Rule(),
                    Kit.Entry("種類", _trainType), Kit.Rule(),
                    Kit.Entry("走行距離", _mileage), Kit.Rule(),
                    Kit.Entry("最高速度", _fastest), Kit.Rule(),
                    Kit.Entry("加速性能", _accelerationPerformance), Kit.Rule(),
                    Kit.Entry("ブレーキ", _brake),
                }.FillX(),
            }.FillX(),
            Kit.Well().FillX().High(136).With(Kit.Small("この形式の車両").At(Anchor.TopLeft, 12, -Theme.Gap), _trainTypeImages.At(0, -14)),
            _permissionText.FillX(),
        },
    };

    /// <summary>
    /// Show supplies the icon, frame and badge from the train id alone, so a slot needs no further
    /// filling.
    /// </summary>
    private static CarPicture Slot(int trainId) => new CarPicture().Show(trainId).Sized(138, 88);
}
