/*
 * Sets up what all playback rests on: one SoundCategory for each kind of sound, the built-in
 * effects under their enum names, and the loading of packaged clips for music and voices. Created
 * fills the effects before they can be looked up by type. Callers reach the manager through
 * Instance, which also sees to it that its node sits in the kept scene.
 */
namespace Marbello.Game.Framework;

/// <summary>Where every screen makes sound. A sound keeps the volume that the preferences held when it started.</summary>
public sealed partial class SimpleAudioManager : SingletonMono<SimpleAudioManager>
{
    public const string BASE_BGM_PATH = "Sound/BGM";
    public const string BASE_SE_PATH = "Sound/SE";
    public const string BASE_JINGLE_PATH = "Sound/Jingle";
    public const string BASE_VOICE_PATH = "Sound/Voice";

    private readonly SoundCategory _bgm = new("BGM", BASE_BGM_PATH);
    private readonly SoundCategory _se = new("SE", BASE_SE_PATH);
    private readonly SoundCategory _jingle = new("Jingle", BASE_JINGLE_PATH);
    private readonly SoundCategory _voice = new("Voice", BASE_VOICE_PATH);

    /// <summary>The one manager, which outlives every scene.</summary>
    public static new SimpleAudioManager Instance
    {
        get
        {
            var instance = SingletonMono<SimpleAudioManager>.Instance;
            var kept = Host.Current.Scenes.Kept;
            // Checked on every access, because the instance may have been created in an ordinary
            // scene and would be lost with it. Access through the base class's Instance skips this
            // move.
            if (instance.Node.Scene != kept)
                kept.Add(instance.Node);
            return instance;
        }
    }

    /// <summary>Gives the volume of "BGM", "SE", "Jingle" or "Voice" to the volume properties.</summary>
    public static Func<string, float>? onGetVolume { get => Handlers.Get; set => Handlers.Get = value; }

    public static Action<string, float>? onChangeVolume { get => Handlers.Change; set => Handlers.Change = value; }

    public float BgmVolume { get => _bgm.Volume; set => _bgm.Volume = value; }
    public float SeVolume { get => _se.Volume; set => _se.Volume = value; }
    public float JingleVolume { get => _jingle.Volume; set => _jingle.Volume = value; }
    public float VoiceVolume { get => _voice.Volume; set => _voice.Volume = value; }

    /// <summary>
    /// Looked up from the current host at each use, so the static properties hold no state in this
    /// class itself.
    /// </summary>
    private static VolumeHandlers Handlers => Host.Current.Get<VolumeHandlers>();

    protected override void Created()
    {
        base.Created();
        // The base step can destroy this instance; it then loads no clips.
        if (IsDestroyed)
            return;
        var common = ResourceManager.LoadAssetALL<EncodedClip>($"{BASE_SE_PATH}/Common") ?? [];
        // The position in Common decides the name: 0 becomes Decision, 1 becomes Cancel.
        // Reordering SEType or the assets makes names play other sounds, and a file at 24, past
        // the last member, is stored as "24".
        foreach (var (index, file) in common.Index())
            _se.Clips[((SEType)index).ToString()] = AudioClip.Of(file);
    }

    /// <summary>Loads a package, then hands on its clip if it has one of that name.</summary>
    private static Steps LoadPackagedClip(SoundCategory category, string package, string clipName, Action<AudioClip> use)
    {
        // The lookup below needs the package in place, and must use the same asset type as the
        // load; voices go under BGM too.
        yield return Packages.Load(AssetUseType.BGM, package);
        var file = ResourcesManager.Instance.GetResources<EncodedClip>(AssetUseType.BGM, package, clipName);
        if (category.Expect(file is null ? null : AudioClip.Of(file), clipName) is { } clip)
            use(clip);
    }

    private sealed class VolumeHandlers
    {
        public Func<string, float>? Get { get; set; }
        public Action<string, float>? Change { get; set; }
    }
}
