/*
 * Lets the player choose one of five announcements, in a departure group and a stopping group. A
 * tile's handler picks the voice, and Announce plays it and closes the dialog, so one opening
 * gives one announcement. The map passed in at the start matters only to the draw for a secret
 * voice.
 */
using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.Running;

/// <summary>Plays an announcement. Two of the five now and then give way to a secret one, which counts for missions.</summary>
public sealed class DialogFreeVoice : DialogBase
{
    private const float ChoiceWidth = 168;

    private OpenParam? _openParam;

    /// <summary>
    /// A missing parameter, or one of another type, becomes null here. The dialog still works, and
    /// DrawSecret then passes on a null map.
    /// </summary>
    public override void OnStart(object? param) => _openParam = param as OpenParam;

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout() => new DialogFrame("車内放送", width: 680)
    {
        Body = new Column(Theme.Edge, Anchor.TopLeft)
        {
            Group("発車", Theme.Green, ("発車 1", OnClickStart1Button), ("発車 2", OnClickStart2Button), ("発車 3", OnClickStart3Button)),
            Group("停車", Theme.Red, ("停車 1", OnClickStop1Button), ("停車 2", OnClickStop2Button)),
        },
        OnClose = OnClickClose,
    };

    /// <summary>
    /// The coloured tag comes first, then one tile per voice in the order given, in the same
    /// colour.
    /// </summary>
    private static Row Group(string name, Color color, params (string Text, Action Play)[] voices) =>
        new Row(Theme.Edge) { new Tag(name, color).Sized(80, 36) }
            .With([.. voices.Select(voice => Kit.Tile(Icons.Sound, voice.Text, voice.Play, color).Wide(ChoiceWidth))]);

    private static void Announce(VoiceType voice)
    {
        SimpleAudioManager.Instance.PlayVoice(voice);
        OnClickClose();
    }

    private static void OnClickClose() => Close(effect: false);
    private static void OnClickStart1Button() => Announce(VoiceType.Voice_01_take3);
    /// <summary>
    /// The draw is made at the press, so each opening of the dialog has a new chance.
    /// </summary>
    private void OnClickStart2Button() => Announce(DrawSecret() ? VoiceType.abunoosse : VoiceType.Voice_14_take3);
    private static void OnClickStart3Button() => Announce(VoiceType.Voice_06_take3);
    private void OnClickStop1Button() => Announce(DrawSecret() ? VoiceType.kisaragi : VoiceType.Voice_05_take3);
    private static void OnClickStop2Button() => Announce(VoiceType.Voice_02_take3);

    private bool DrawSecret() => SecretVoice.Draw(_openParam?._mapMaster);

    public sealed class OpenParam
    {
        public MasterMap? _mapMaster;
    }

    public sealed class CloseParam : ResultParam;
}
