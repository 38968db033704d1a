/*
 * Shows two map names with an arrow between them, in one of two ways. Announce leaves the plates
 * standing until Hide is called, while Welcome takes them away by itself and then reports back.
 * Both begin with Hide, so a new showing replaces the one before, and both share UpdateDrawMapMove
 * for loading and fading in.
 */
using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>Reads "this map, arrow, that map" while the train passes from one to the other.</summary>
public sealed class MapMoveBanner : Widget
{
    private const string MAP_2DASSET_PATH = "2D/map/2D_map_{0:00}.dat";
    private const string MAPNAME_2DASSET_NAME = "map_name_Image";
    private const float FadeSeconds = 1;
    private const float StaySeconds = 3;
    private const float Drift = 50;

    private readonly Widget _plates = new Widget().Hidden();
    private readonly Image _nowMapName = new Image().Named("NowMapName").At(-204, 0);
    private readonly Image _nextMapName = new Image().Named("NextMapName").At(204, 0);

    public MapMoveBanner() => this.PassThrough().With(_plates.With(
        _nowMapName,
        new Panel(Theme.Amber, Panel.Round).Named("Arrow").Sized(64).With(Kit.Icon(Icons.ArrowRight, size: 40)),
        _nextMapName));

    /// <summary>
    /// Stays false while the pictures load, since the plates become active only afterwards.
    /// </summary>
    public bool IsShown => _plates.Active;

    /// <summary>Fades in, and stays.</summary>
    public void Announce(int fromMapId, int toMapId)
    {
        Hide();
        Run(UpdateDrawMapMove(fromMapId, toMapId));
    }

    /// <summary>Fades in, waits and fades out.</summary>
    public void Welcome(int fromMapId, int toMapId, Action ended)
    {
        // Ends an earlier showing first; otherwise its routine and tweens would work on the same
        // plates.
        Hide();
        Run(Pass());

        Steps Pass()
        {
            yield return Wait.For(UpdateDrawMapMove(fromMapId, toMapId));
            yield return Wait.Seconds(StaySeconds);
            // Not waited for: it runs beside the fade of equal length, so the plates drift from 0
            // to 50 as they vanish.
            _plates.MoveToX(Drift, FadeSeconds);
            yield return Wait.For(_plates.FadeTo(0, FadeSeconds).Eased(Ease.Linear));
            _plates.Active = false;
            // Reached only when the whole pass has run; a Hide before that stops the routine, and
            // the callback is not called.
            ended();
        }
    }

    public void Hide()
    {
        StopRoutines();
        _plates.KillTweens();
        _plates.Active = false;
    }

    /// <summary>
    /// Pads the id to two digits: map 7 gives "2D/map/2D_map_07.dat".
    /// </summary>
    private static string PackageOf(int mapId) => string.Format(CultureInfo.InvariantCulture, MAP_2DASSET_PATH, mapId);

    private Steps UpdateDrawMapMove(int fromMapId, int toMapId)
    {
        // Both packages must be loaded before the sprites are taken from them.
        yield return Packages.Load(AssetUseType.Game, PackageOf(fromMapId), PackageOf(toMapId));
        _nowMapName.Sprite = Packages.Take<Sprite>(PackageOf(fromMapId), MAPNAME_2DASSET_NAME);
        _nextMapName.Sprite = Packages.Take<Sprite>(PackageOf(toMapId), MAPNAME_2DASSET_NAME);
        (_plates.X, _plates.Alpha, _plates.Active) = (-Drift, 0, true);
        _plates.MoveToX(0, FadeSeconds);
        yield return Wait.For(_plates.FadeTo(1, FadeSeconds).Eased(Ease.Linear));
    }
}
