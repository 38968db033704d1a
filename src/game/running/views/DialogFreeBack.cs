/*
 * Offers three ways out of a free run and one way to stay in it. The three tiles go back to
 * another scene and leave the result at OK, its starting value. The button to go on turns the
 * result to NG and closes the dialog.
 */
namespace Marbello.Game.Running;

/// <summary>Asks where to go from a free run. It closes with NG if the run is to go on.</summary>
public sealed class DialogFreeBack : DialogBase
{
    private readonly CloseParam _closeParam = new() { _result = CloseResult.OK };

    public override object OnEnd() => _closeParam;

    protected override Node Layout() => new DialogFrame("自由走行を終わりますか？", width: 640)
    {
        Body = new Row(Theme.Edge)
        {
            Kit.Tile(Icons.Home, "ホームへ", OnClickHomeButton, Theme.Green).Wide(184),
            Kit.Tile(Icons.Train, "編成をえらぶ", OnClickTrainSelectButton, Theme.Blue).Wide(184),
            Kit.Tile(Icons.Map, "マップをえらぶ", OnClickMapSelectButton, Theme.Amber).Wide(184),
        },
        Buttons = [Kit.Secondary("走行を続ける", OnClickCancelButton)],
    };

    private static void OnClickHomeButton() => SceneController.Instance.BackScene(SceneId.HomeMain);
    private static void OnClickTrainSelectButton() => SceneController.Instance.BackScene(SceneId.RunTrainSelect);
    private static void OnClickMapSelectButton() => SceneController.Instance.BackScene(SceneId.MapSelect);

    private void OnClickCancelButton()
    {
        // OnEnd hands out this same object, so the result is written before Close.
        _closeParam._result = CloseResult.NG;
        Close(effect: false);
    }

    public sealed class CloseParam : ResultParam;
}
