/*
 * Holds the widgets of the whole-map view and puts them together. The marks that lie on the map
 * start without a useful place, and OnUpdate in the other half of the class moves them to their
 * points. The legend explains the two label colours that StationLabel gives out.
 */
namespace Marbello.Game.Running;

public sealed partial class DialogRunningWholeView
{
    private static readonly Color Unstamped = new(1, 0.2f, 1);

    /// <summary>Raised, so that a train at a station does not hide its name.</summary>
    private readonly Widget _stationNameRoot = new Widget().At(0, 42);

    private readonly MapPins _nextMapNameRoot = new();
    private readonly Button _backButtonObj = Kit.IconButton(Icons.Back, "戻る").Cancels();
    private readonly Button _showHideButton = Kit.IconButton(Icons.EyeOff, "表示切替");

    private readonly Panel _trainObj = MapPins.TrainMarker();

    private readonly Panel _legend = Kit.Glass().Sized(200, 76).With(new Column(4)
    {
        Kit.Small("● スタンプ未取得").Colored(Unstamped),
        Kit.Small("● スタンプ取得済").Colored(Color.White),
    });

    protected override Node Layout()
    {
        // The buttons are fields, so running Layout twice on one dialog would attach each handler
        // twice.
        _backButtonObj.Clicked += OnClickBack;
        _showHideButton.Clicked += OnClickShowHide;
        return new Widget().Fill().With(
            _nextMapNameRoot,
            _stationNameRoot,
            _trainObj,
            _legend.At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
            _backButtonObj.At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
            _showHideButton.At(Anchor.TopRight, -Theme.Edge, -Theme.Edge));
    }

    /// <summary>
    /// The text starts empty, and OnUpdate fills in the station's name.
    /// </summary>
    private static Tag StationLabel(bool stamped) => MapPins.Plate("", Theme.Glass, stamped ? Color.White : Unstamped);
}
