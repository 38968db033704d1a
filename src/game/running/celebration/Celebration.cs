namespace Marbello.Game.Running;

/// <summary>A fanfare in four beats: a band slides in, its caption lands, sparks burst and the band slides out.</summary>
/// <remarks>It covers the screen and swallows every press, so that no dialog can be opened over it.</remarks>
public sealed class Celebration : Panel
{
    private const float ONE_EFFECT_TIME = 0.8f;
    private const float FRAME_MOVE_RANGE = 1500;
    private const float BALL_MOVE_RANGE = 800;
    private const float CaptionZoom = 3;
    private const float BigBallZoom = 10;
    private const float CaptionSize = 104;

    /// <summary>All sparks fly equally far. Setting out at different paces makes a cloud of them rather than a ring.</summary>
    private static readonly Ease[] Paces = [Ease.OutQuad, Ease.Linear, Ease.InQuad, Ease.InOutSine, Ease.InCirc];

    private readonly RailBand _railImage = new RailBand().Sized(Screen.Width + 64, 300);
    private readonly Label _textImage = Kit.Strong().Font(CaptionSize).Colored(Theme.Ink.WithAlpha(0.2f));
    private readonly Label _effectTextImage = Kit.Overlay(size: CaptionSize).Outlined(Theme.Ink, 8).Hidden();
    private readonly Label _note = Kit.Overlay(size: Theme.HeadingSize);
    private readonly Widget _emblem = new();

    /// <summary>Unseen until the burst, but twinkling already, so that they come out bright.</summary>
    private readonly Widget _sparks = new() { Alpha = 0 };

    private readonly List<EffectBall> _effectBallList = [];
    private EffectBall? _effectBallBig;

    public Celebration() : base(Color.Clear)
    {
        this.Fill().With(_railImage.With(
            _sparks, _textImage.At(0, -8), _emblem.At(0, 78), _note.At(0, -84), _effectTextImage.At(0, -2)));
        _railImage.X = FRAME_MOVE_RANGE;
    }

    public void Show(Color color, Widget emblem, string caption, string note)
    {
        (_railImage.Color, _textImage.Text, _effectTextImage.Text, _note.Text) = (color, caption, caption, note);
        _emblem.Add(emblem);
    }

    public void AddBall(bool great) =>
        _effectBallList.Add(_sparks.Add(new EffectBall(great ? EffectBall.EffectType.Grate : EffectBall.EffectType.NORMAL)));

    /// <summary>Add it last: the burst waits for it.</summary>
    public void AddBigBall(bool great)
    {
        _effectBallBig = _sparks.Add(new EffectBall(great ? EffectBall.EffectType.Grate_Image2 : EffectBall.EffectType.Image2));
        (_effectBallBig.Scale, _effectBallBig.SiblingIndex) = (Vector3.Zero, 0);
    }

    public Steps Play()
    {
        yield return Beat(RailInEffect);
        yield return Beat(TextEffect);
        yield return Wait.Until(() => _effectBallBig is not null);
        yield return Beat(PopEffect);
        yield return Beat(RailOutEffect);
    }

    private static Wait Beat(Action begin)
    {
        begin();
        return Wait.Seconds(ONE_EFFECT_TIME);
    }

    private void RailInEffect() => _railImage.MoveToX(0, ONE_EFFECT_TIME).Eased(Ease.OutCubic);

    private void TextEffect()
    {
        (_effectTextImage.Active, _effectTextImage.Scale) = (true, new(CaptionZoom));
        _effectTextImage.ScaleTo(1, ONE_EFFECT_TIME).Eased(Ease.OutBack);
    }

    private void PopEffect()
    {
        _sparks.Alpha = 1;
        _effectBallBig?.ScaleTo(BigBallZoom, ONE_EFFECT_TIME);
        _effectBallBig?.FadeTo(0, ONE_EFFECT_TIME).Eased(Ease.InCirc);
        foreach (var (index, ball) in _effectBallList.Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Host.Current.Random.Next(360)));
            ball.MoveTo(BALL_MOVE_RANGE * new Vector3(cos, sin, 0), ONE_EFFECT_TIME).Eased(Paces[index % Paces.Length]);
        }
    }

    private void RailOutEffect()
    {
        _sparks.Active = false;
        _railImage.MoveToX(-FRAME_MOVE_RANGE, ONE_EFFECT_TIME).Eased(Ease.InQuad);
    }
}
