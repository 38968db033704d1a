/*
 * Plays the title's animation as two routines stepped once a frame. Arrive slides in the line with
 * its signal at stop, then rolls the train to rest while the picture is unveiled; Depart sets the
 * signal to go and rolls the train out. Both move the train through Roll and carry on from where
 * it stands, so Depart has to follow a finished Arrive. Distances count frames, whereas the bumps
 * count seconds.
 */
namespace Marbello.Game.Home;

/// <summary>The title's picture, in which a train pulls in at a signal and leaves when it clears.</summary>
public sealed class TitleStage : Widget
{
    /// <summary>Where the train starts, and as far to the left where it ends: 90 frames from rest.</summary>
    private const float _trainposFirst = 1200;

    private const float LineStart = 1140;
    private const float RailTop = -136;

    // Per frame.
    private const float Fast = 20;
    /// <summary>
    /// Used on the half of the way next to the resting place: 600 / 20 + 600 / 10 = 30 + 60 = 90
    /// frames. TrainGo changes the scene after its own DepartureSeconds without waiting for Depart,
    /// so keep the two in step.
    /// </summary>
    private const float Slow = 10;
    private const float Unveiling = 0.02f;

    // The train hops over a rail joint at the end of every period.
    private const float timeOut = 0.5f;
    private const float BumpSeconds = 0.04f;
    private const float BumpHeight = 4;

    private readonly Image _titleBackGroundImage = new Image(Art("background"), ImageFit.Cover).Fill();
    private readonly Panel _fadeImage = new Panel(Theme.Paper).Fill();
    private readonly Image _lineStartImage = new Image(Art("line")).At(Anchor.Bottom, LineStart);
    private readonly Image _trainStartImage = new(Art("train"));
    private readonly Image _signalLightImage = new Image().At(0, 66);
    private readonly Image _signalLeftImage = new Image().At(0, 34);
    private readonly Sprite?[] _signalSprites = [Art("lamp_stop"), Art("lamp_go")];
    /// <summary>
    /// True while the train is in its low position, so that the next bump lifts it and the one
    /// after lowers it.
    /// </summary>
    private bool vibFlag = true;
    private float timeElapsed;

    public TitleStage() => this.Fill().With(
        _titleBackGroundImage,
        _fadeImage,
        new Image(Art("logo")).At(Anchor.Top, 0, -36),
        _trainStartImage.At(_trainposFirst, RailTop - BumpHeight + _trainStartImage.Height / 2),
        _lineStartImage.With(
            new Image(Art("signal")).At(Anchor.BottomLeft, 48, Screen.Height / 2 + RailTop)
                .With(_signalLightImage, _signalLeftImage)));

    public Sprite Background { set => _titleBackGroundImage.Sprite = value; }

    public Steps Arrive()
    {
        SetSignal(clear: false);
        while (_lineStartImage.X > 0)
        {
            // The last step is cut to what is left, so that the line stops at exactly 0; 1140 / 20
            // takes 57 frames.
            _lineStartImage.X -= Math.Min(Fast, _lineStartImage.X);
            yield return Wait.Frame;
        }

        SimpleAudioManager.Instance.PlayBGM(GameDefs.TITLE_BGM_NAME);
        while (_trainStartImage.X > 0)
        {
            Roll(_trainStartImage.X > _trainposFirst / 2 ? Fast : Slow);
            _fadeImage.Alpha = Math.Max(0, _fadeImage.Alpha - Unveiling);
            yield return Wait.Frame;
        }
        _fadeImage.Active = false;
    }

    public Steps Depart()
    {
        SetSignal(clear: true);
        while (_trainStartImage.X > -_trainposFirst)
        {
            yield return Wait.Frame;
            Roll(_trainStartImage.X > -_trainposFirst / 2 ? Slow : Fast);
        }
    }

    private static Sprite? Art(string name) => ResourceManager.LoadAsset<Sprite>("Title/" + name);

    private void SetSignal(bool clear) => _signalLightImage.Sprite = _signalLeftImage.Sprite = _signalSprites[clear ? 1 : 0];

    /// <summary>
    /// From 0.46 to 0.5 seconds of a period every frame flips the height by 4; past 0.5 the clock
    /// restarts. A frame longer than that window can skip it, and the period then has no bump.
    /// </summary>
    private void Roll(float distance)
    {
        _trainStartImage.X -= distance;
        timeElapsed += Time.Delta;
        if (timeElapsed > timeOut)
        {
            timeElapsed = 0;
        }
        else if (timeElapsed >= timeOut - BumpSeconds)
        {
            _trainStartImage.Y += vibFlag ? BumpHeight : -BumpHeight;
            vibFlag = !vibFlag;
        }
    }
}
