namespace Marbello.Game.Framework;

// The members' names are the names of the clips.
public sealed partial class SimpleAudioManager
{
    /// <summary>The built-in sound effects.</summary>
    public enum SEType
    {
        Decision,
        Cancel,
        Stamp,
        Shutter,
        CountUp,
        kyouryou,
        train_103_fast,
        train_103_slow,
        train_D51_fast,
        train_D51_slow,
        train_DD51_fast,
        train_DD51_slow,
        train_N700_fast,
        train_N700_slow,
        train_raichou_fast,
        train_raichou_slow,
        train_stop,
        train_Horn,
        train_Horn_Whistle,
        train_Horn_Bullet,
        trainPassStation_N700,
        tunnel,
        tunnel_d51,
        tunnel_N700,
    }

    /// <summary>The built-in jingles.</summary>
    public enum JingleType
    {
        Jingle_001_BPM152,
        Jingle_002_BPM152,
        Jingle_003_BPM160,
        Jingle_004_BPM160,
        Jingle_005_BPM160,
        jingle_006,
        jingle_007_BPM140,
        jingle_008_BPM140,
        jingle_009_BPM140,
        Jingle_010,
    }

    /// <summary>The announcements, each in a package of its own. The first two are the secret ones.</summary>
    public enum VoiceType
    {
        abunoosse,
        kisaragi,
        Voice_01_take3,
        Voice_02_take3,
        Voice_03_take3,
        Voice_04_take3,
        Voice_05_take3,
        Voice_06_take3,
        Voice_07_take3,
        Voice_08_take3,
        Voice_09_take3,
        Voice_10_take2,
        Voice_11_take3,
        Voice_12_take3,
        Voice_13_take3,
        Voice_14_take3,
        Voice_15_take3,
        Voice_16_take3,
    }

    /// <summary>Music that is asked for by type.</summary>
    public enum BGMType
    {
        Title,
    }
}
