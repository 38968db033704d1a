using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>Plays the movie of a draw's best rarity, and closes a second after its end or on a press.</summary>
public sealed class DialogGachaPerformance : DialogBase
{
    private const float LingerSeconds = 1;

    private readonly AudioSource _audioSource = new();
    private readonly Widget _screen = new Widget().Fill();
    private bool _effectFlag = true;
    private bool _movieStartFlag;
    private float _waitTime;
    private int _rare;
    private Routine? _loadTask;

    public override void OnStart(object? param) => _rare = (param as OpenParam)?.rare ?? 0;

    public override Steps OnShowEffect()
    {
        (Active, _loadTask, _effectFlag) = (true, new Routine(IsLoading()), false);
        yield return Wait.Frame;
    }

    public override void OnUpdate()
    {
        if (_loadTask is not null)
        {
            if (!_loadTask.Step())
                _loadTask = null;
            return;
        }

        var pressed = Host.Current.Input.WentDown && !_effectFlag;
        if (!IsClose && (pressed || (_movieStartFlag && (_waitTime -= Time.Delta) < 0)))
            Close();
    }

    public override Steps OnHideEffect()
    {
        yield return Wait.Frame;
    }

    protected override Node Layout() =>
        new Panel(Color.Black).Fill().With(_screen, Kit.Overlay("クリックでスキップ", 18).At(Anchor.BottomRight, -Theme.Edge, Theme.Edge));

    /// <summary>The resource is the movie's sound; the pictures are drawn live for as long as it lasts.</summary>
    private Steps IsLoading()
    {
        var name = string.Format(CultureInfo.InvariantCulture, GameDefs.ASSETS_GACHA_MOVIE_FILENAME, _rare);
        DebugCommon.Log($"movieName : {name}");
        if (ResourceManager.LoadAsset<EncodedClip>($"Movie/Rare{_rare}/{name}") is not { } sound)
        {
            DebugCommon.Log("ムービー読み込み失敗");
            yield break;
        }

        var clip = Attach(_audioSource).Clip = AudioClip.Of(sound);
        _audioSource.Volume = SimpleAudioManager.Instance.JingleVolume;
        yield return Wait.Frame;

        (_waitTime, _movieStartFlag) = (clip.Length + LingerSeconds, true);
        _screen.Add(new RarityMovie(_rare)).Play(clip.Length);
        _audioSource.Play();
        yield return Wait.Frame;
    }

    public sealed class OpenParam
    {
        /// <summary>The highest among the drawn cars; 0 when there is none.</summary>
        public int rare;
    }
}
