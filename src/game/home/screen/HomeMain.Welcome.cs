/*
 * Decides what happens when the hub appears. OnShowing takes one of three ways: the tutorial's
 * step, the first information page, or the trains at once. Closing the page leads to the pending
 * login bonuses, whose cards open one another until the list is empty, and then to the trains and
 * the event voice. The scene manager's TrainPerformance keeps the entrance from being prepared
 * again, and _openInfoFlag in the user data does the same for the page.
 */
using VoiceType = Marbello.Game.Framework.SimpleAudioManager.VoiceType;

namespace Marbello.Game.Home;

// What greets the player: the tutorial's step, or else the information page, the login bonuses and the trains' entrance.
public sealed partial class HomeMain
{
    // Where the trains stand along their tracks before and after the entrance, and its seconds.
    private const float START_POS = 60;
    private const float END_POS = -20;
    private const float ANIM_SPEED = 1.5f;

    /// <summary>
    /// Counted from the start of the first voice, not from its end.
    /// </summary>
    private const float SecondVoiceDelay = 4;

    private List<(Node Root, Animator? Animator)> _homeTrainObject = [];
    private int _nowLoginBonusId;
    /// <summary>
    /// Set once the event voice has been played or is not wanted for this showing.
    /// </summary>
    private bool _eventVoiceFlag;
    private bool _isTutorial;
    private int _tutorialId;
    private bool _tutorialVoiceFlag;

    private static bool LoginBonusIsPending => PlayerPrefsData.LoginBonusFlag == 1;

    /// <summary>
    /// The voice flag copies _openInfoFlag before the page sets it. The showing that opens the page
    /// may therefore still play the event voice, while later ones stay silent.
    /// </summary>
    public override void OnShowing()
    {
        (_eventVoiceFlag, _isTutorial) = (User.UserData._openInfoFlag, User.UserTutorial.IsTutorial);
        if (_isTutorial)
            InitTutorial();
        else if (!User.UserData._openInfoFlag)
            OpenFirstInformation(withoutBonus: MoveTrain);
        else
            MoveTrain();
    }

    /// <summary>
    /// Marks the current step, then opens the text that belongs to it. Steps without a case get
    /// only the marking.
    /// </summary>
    private void InitTutorial()
    {
        _tutorialId = User.UserTutorial.tutorial_id;
        _tutorialManager.SetStep(_tutorialId);
        switch (_tutorialId)
        {
            case UserTutorial.TUTORIAL_STATE_START:
                // The flag keeps the voice from repeating when this screen is shown again at the
                // same step.
                if (!_tutorialVoiceFlag)
                    SimpleAudioManager.Instance.PlayVoice(VoiceType.Voice_06_take3);
                _tutorialVoiceFlag = true;
                _tutorialManager.Explain(UserTutorial.DIALOG_TEXT_ID_START);
                break;
            case UserTutorial.TUTORIAL_STATE_GACHA_END:
                _tutorialManager.Explain(UserTutorial.DIALOG_TEXT_ID_GO_GARAGE_01);
                break;
            case UserTutorial.TUTORIAL_STATE_GARAGE_END:
                DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_TUTORIAL_1_END, CloseDialogTutorial);
                break;
        }
    }

    private void CloseDialogTutorial()
    {
        _tutorialManager.ConnectTutorialProgress(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END);
        if (!User.UserData._openInfoFlag)
            OpenFirstInformation(withoutBonus: null);
    }

    /// <summary>The page is shown once in a run of the game; the bonuses follow it, however it closes.</summary>
    private void OpenFirstInformation(Action? withoutBonus)
    {
        // The pending bonus is looked up when the page closes, not when it opens.
        OpenInformation(closed: () => (LoginBonusIsPending ? OpenLoginBonus : withoutBonus)?.Invoke());
        User.UserData._openInfoFlag = true;
    }

    private void OpenInformation(Action? closed = null) =>
        DialogController.Instance.CreateDialog(DialogId.DialogWebView, new DialogWebView.OpenParam { infomationflag = true }, _ =>
        {
            closed?.Invoke();
            CloseDialogInfomation();
        });

    /// <summary>Reading the news changes their badge.</summary>
    private void CloseDialogInfomation() => new APIUserInfo().OnSuccess(ChangeLockIcon).Send();

    /// <summary>
    /// Shows the pending bonuses one after another, from the last of the list. A card is spent as it opens: the server
    /// has put its reward into the present box already.
    /// </summary>
    private void OpenLoginBonus()
    {
        // Each closing card calls this method again, so with ids 3 and 7 the player sees 7, then
        // 3, and then the trains. The id has to leave the list before its card closes, or the same
        // card would open again.
        var bonuses = User.LoginBonusData;
        if (bonuses.isLoginBonusCountor is [.., var id])
        {
            _nowLoginBonusId = id;
            // An id without data gets type 0.
            var type = bonuses.logionBonusDataDic.GetValueOrDefault(id)?.login_bonus_type ?? 0;
            var card = new DialogLoginBonus.OpenParam { loginBonusType = type, loginBonusId = _nowLoginBonusId };
            DialogController.Instance.CreateDialog(DialogId.DialogLoginBonus, card, _ => OpenLoginBonus());
            PlayerPrefsData.LoginBonusFlag = 0;
            bonuses.isLoginBonusCountor.Remove(id);
            return;
        }

        if (_homeManager is { TrainPerformance: false })
        {
            // MoveTrain plays the event voice only outside the tutorial, so the flag is lowered
            // first.
            _isTutorial = false;
            MoveTrain();
        }
        // Needed when the trains are already in. After MoveTrain has played the voice, this call
        // does nothing.
        PlayEventVoice();
    }

    /// <summary>
    /// Collects the trains and sets them at the start of their way. After the entrance it collects
    /// nothing, so the trains stay where they are.
    /// </summary>
    private void ParkTrains(HomeSceneSManager home)
    {
        if (home.TrainPerformance)
            return;
        _homeTrainObject = [.. home.GetHomeTrainObject.Zip(home.GetHomeTrainAnimator)];
        foreach (var (root, _) in _homeTrainObject)
            root.Position = root.Position with { Z = START_POS };
    }

    /// <summary>
    /// Drives each train from 60 to -20, which is 80 units in 1.5 seconds, and stops its animator
    /// on arrival. A train without an animator just moves.
    /// </summary>
    private void MoveTrain()
    {
        foreach (var (root, animator) in _homeTrainObject)
            root.MoveTo(root.Position with { Z = END_POS }, ANIM_SPEED).Then(() => animator?.Speed = 0);
        _homeManager?.TrainPerformance = true;
        _bunnerCtrl.StartCountTimer();
        if (!_isTutorial)
            PlayEventVoice();
    }

    private void PlayEventVoice()
    {
        // Without events the flag stays down, so a later call can still play the voice.
        if (_eventVoiceFlag || User.EventInfoList.Count == 0)
            return;
        _eventVoiceFlag = true;
        var audio = SimpleAudioManager.Instance;
        audio.PlayVoice(VoiceType.Voice_07_take3);
        audio.Delay(SecondVoiceDelay, () => audio.PlayVoice(VoiceType.Voice_08_take3)).InRealTime();
    }
}
