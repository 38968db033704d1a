using SEType = Marbello.Game.Framework.SimpleAudioManager.SEType;

namespace Marbello.Game.Framework;

/// <summary>Makes the button that carries it swell and sound when pressed, and settle when released.</summary>
public sealed class ButtonEffect : Component
{
    public const float DefaultZoom = 1.05f;

    private bool _zoom;
    private bool _changeFlg;

    public float zoomMax { get; init; } = DefaultZoom;

    public float zoomMin { get; init; } = 1;

    /// <summary>The change of scale in one frame.</summary>
    public float speed { get; init; } = 0.05f;

    public bool _soundFlag { get; set; } = true;

    /// <summary>The sound of a decision, or else that of cancelling.</summary>
    public bool _soundIsDecision { get; set; } = true;

    private Button Button => (Button)Node;

    public void OnClickPushButton()
    {
        if (!Button.Interactable)
            return;
        if (!_zoom && _soundFlag)
            SimpleAudioManager.Instance.PlaySE(_soundIsDecision ? SEType.Decision : SEType.Cancel);
        _changeFlg = _zoom = true;
    }

    public void OnClickReleaseButton() => (_changeFlg, _zoom) = (true, false);

    protected override void Begin()
    {
        Button.Pressed += _ => OnClickPushButton();
        Button.Released += _ => OnClickReleaseButton();
    }

    protected override void Tick()
    {
        if (!_changeFlg || !Button.Interactable || Time.IsExtraTick)
            return;
        var scale = Node.Scale.AsVector2() + new Vector2(_zoom ? speed : -speed);
        if (_zoom ? scale.X > zoomMax : scale.X < zoomMin)
            (scale, _changeFlg) = (new(_zoom ? zoomMax : zoomMin), false);
        Node.Scale = new(scale, Node.Scale.Z);
    }
}
