/*
 * Runs the stamp animation inside a tap area. The animation's last step and a tap both end in
 * OnClickStationListButton, so whichever comes first closes the dialog and the later one is
 * ignored through _click.
 */
namespace Marbello.Game.Events;

/// <summary>Cheers a new stamp. It closes by itself, or at a tap.</summary>
public sealed class DialogEventStampRallyEffect : DialogBase
{
    private readonly StampRallyEffectEvent _effectEvent = new();
    private bool _click;

    public override void OnStart(object? param)
    {
        SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.jingle_008_BPM140);
        // Play ends by invoking this callback; left null, only a tap would close the dialog.
        _effectEvent._nextFanc = OnClickStationListButton;
    }

    public override void OnShow() => Run(_effectEvent.Play());

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout() => Kit.TapArea(OnClickStationListButton).Named("スタンプ帳へ").With(_effectEvent);

    private void OnClickStationListButton()
    {
        if (_click)
            return;
        _click = true;
        Close(effect: false);
    }

    public sealed class CloseParam : ResultParam;
}
