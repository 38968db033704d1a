/*
 * Applies what the player changes on the settings page. The switch handlers write flags to
 * PlayerPrefsData, together with volumes for music and sounds, while the nickname comes from
 * UserDataManager. Music needs one step more, a restart of the home tune.
 */
using System.Globalization;

namespace Marbello.Game.Home;

/// <summary>The settings: the nickname, and the switches for music, sounds and notifications.</summary>
public sealed partial class MenuConfig : PageScreen
{
    public override void OnStart()
    {
        base.OnStart();
        ChangeDrawName();
    }

    private static int FlagOf(bool on) => on ? PlayerPrefsData.SwitchOn : PlayerPrefsData.SwitchOff;

    private static void OnClickSetBGM(bool on)
    {
        // Without this check, a press on the button already selected would stop the tune and start
        // it again.
        if (PlayerPrefsData.BgmFlag == FlagOf(on))
            return;
        (PlayerPrefsData.BgmFlag, PlayerPrefsData.BgmVolume) = (FlagOf(on), on ? GameDefs.SOUND_VOLUME_BGM : 0);
        // Must follow the write of BgmVolume, or the tune would start at the old volume.
        RestSoundVolume();
    }

    /// <summary>A tune takes its volume when it starts.</summary>
    private static void RestSoundVolume()
    {
        var audio = SimpleAudioManager.Instance;
        audio.StopBGM();
        var package = string.Format(CultureInfo.InvariantCulture, GameDefs.SOUND_ASSET_BASE, GameDefs.HOME_BGM_NAME);
        audio.PlayAssetBGM(package, GameDefs.HOME_BGM_NAME);
    }

    private static void OnClickSetSE(bool on)
    {
        PlayerPrefsData.SeVolume = on ? GameDefs.SOUND_VOLUME_SE : 0;
        PlayerPrefsData.JingleVolume = on ? GameDefs.SOUND_VOLUME_JINGLE : 0;
        // The flag still holds its old value here, so the sound plays only on a change from off to
        // on. If the flag were written first, this test would never pass.
        if (on && PlayerPrefsData.SeFlag == PlayerPrefsData.SwitchOff)
            SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Decision);
        PlayerPrefsData.SeFlag = FlagOf(on);
    }

    private static void OnClickSetPush(bool on) => PlayerPrefsData.PushNoticeFlag = FlagOf(on);

    /// <summary>
    /// The dialog's result is ignored; the name is read again whatever comes back.
    /// </summary>
    private void OnClickChangeName() =>
        DialogController.Instance.CreateDialog(DialogId.DialogUserRegister, null, _ => ChangeDrawName());

    private void ChangeDrawName() => _playerNameText.Text = UserDataManager.Instance.UserData.nickname;
}
