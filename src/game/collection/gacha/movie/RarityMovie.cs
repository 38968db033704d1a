/*
 * Builds the whole movie as layered widgets, then runs it from one timeline. The constructor picks
 * the scenery for the rarity and puts the tunnel over the hidden outdoor scene, with a white flash
 * on top. Play times the opening from the start and the stars from the end, so a longer movie only
 * stretches the train's slow run and the climb between them.
 */
namespace Marbello.Game.Collection;

/// <summary>A draw's movie, played live: a tunnel in the rarity's colour, a train in the open, then star after star.</summary>
public sealed class RarityMovie : Widget
{
    private const float TunnelSeconds = 1;
    private const float FlashSeconds = 0.35f;
    private const float ArrivalSeconds = 1;
    private const float StarBeat = 0.25f;
    private const float StarSize = 104;
    private const float RailLevel = -100;
    private const float ClimbDegrees = -9;

    private readonly MovieSet _set;
    private readonly Widget _tunnel;
    private readonly Widget _line;
    private readonly Widget _outdoors;
    private readonly Image _train;
    private readonly Label _title;
    private readonly Widget[] _stars;
    private readonly Rays _rays = new Rays().Sized(760).At(0, 170).Hidden();
    private readonly Panel _flash = new Panel(Color.White).Fill().Hidden();

    public RarityMovie(int rarity)
    {
        _set = MovieSet.For(rarity);
        _tunnel = new TunnelRide(TunnelSeconds, _set.Lights).Fill();
        _train = new Image(ResourceManager.LoadAsset<Sprite>($"Movie/Rare{rarity}/train")).Colored(_set.Glow);
        _title = Kit.Overlay(_set.Title, 34 + 4 * rarity).OneLine().At(0, -236).Hidden();
        // Centres the row on x = 0: three stars stand at -104, 0 and 104, four at -156, -52, 52
        // and 156.
        _stars = [.. Enumerable.Range(0, rarity).Select(i => Star().At((i - (rarity - 1) / 2f) * StarSize, 170).Hidden())];
        _rays.Color = Color.Hex(0xFFF6C8, 0.35f + 0.1f * rarity);

        // Wider than the screen, so that its ends stay out of sight when it tilts.
        _line = new Widget().At(0, RailLevel).FillX(-100, -100).With(_set.Track.At(Anchor.Top).FillX(), _train);
        _outdoors = new Widget().Fill().Hidden().With(_set.Sky, _set.Land, _rays, _line, _set.Front, _title).With(_stars);
        ClipsChildren = true;
        this.Fill().With(_outdoors, _tunnel, _flash);
    }

    /// <summary>The last star lands shortly before the end, and the scenery runs on after it.</summary>
    public void Play(float length)
    {
        const float entry = 720, cruise = -430, creep = -70;
        // Counts back from the end, so that the last star settles 1.1 beats (0.275 s) before it at
        // any rarity. With five stars and a length of 6, the first starts at 6 - 6.5 * 0.25 =
        // 4.375 and the last is done at 5.725.
        var firstStar = length - (_stars.Length + 1.5f) * StarBeat;
        // The scenes are swapped at the instant when the flash starts at full white, which hides
        // the cut.
        var timeline = new Timeline(length)
            .At(TunnelSeconds, () => (_tunnel.Active, _outdoors.Active, _flash.Active) = (false, true, true))
            .Span(TunnelSeconds, TunnelSeconds + FlashSeconds, t => _flash.Alpha = 1 - t)
            .Span(TunnelSeconds, TunnelSeconds + ArrivalSeconds, t => PlaceNose(float.Lerp(entry, cruise, t)), Ease.OutCubic)
            .Span(TunnelSeconds + ArrivalSeconds, length, t => PlaceNose(cruise + creep * t), Ease.InOutSine)
            .Span(TunnelSeconds + FlashSeconds, TunnelSeconds + 2 * FlashSeconds, t => Pop(_title, t), Ease.OutBack)
            .Span(firstStar, length, t => Pop(_rays, t), Ease.OutCubic);

        foreach (var (index, star) in _stars.Index())
            timeline.Span(firstStar + index * StarBeat, firstStar + (index + 1.4f) * StarBeat, t => Stamp(star, t), Ease.OutBack);
        if (_set.Flies)
            timeline.Span(TunnelSeconds + FlashSeconds, firstStar, Climb, Ease.InOutSine);
        timeline.Play(this);
    }

    private static Widget Star() => new Widget().Sized(StarSize).With(
        new Icon(Icons.StarFilled, StarSize + 12, Color.White) { Weight = 4 },
        Kit.Icon(Icons.StarFilled, Theme.Amber, StarSize),
        Kit.Icon(Icons.StarFilled, Color.Hex(0xFFD45E), StarSize * 0.6f));

    private static void Pop(Widget widget, float progress) => (widget.Active, widget.Scale) = (true, new(progress));

    private static void Stamp(Widget star, float progress)
    {
        Pop(star.Turned(90 * (1 - progress)), float.Lerp(3, 1, progress));
        // OutBack runs past 1 before it settles. The scale and the turn may follow it, but the
        // alpha has to stop at 1.
        star.Alpha = Math.Min(1, progress);
    }

    /// <summary>
    /// x is the train's left end, its nose as it drives leftwards; half the height sets the wheels
    /// on the rail level.
    /// </summary>
    private void PlaceNose(float x) => _train.At(x + _train.Width / 2, _train.Height / 2);

    private void Climb(float progress)
    {
        const float landDrop = 420;
        // The train is a child of the line, so it tilts together with the track while the land
        // sinks away.
        _line.Turned(ClimbDegrees * progress);
        _set.Land.Offset = new(0, -landDrop * progress);
    }
}
