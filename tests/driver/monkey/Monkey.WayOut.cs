/*
 * Steers the game back to a usable home screen, and fails the run if that cannot be done.
 * FindTheWayOut repeats StepOut, lets the game settle and looks around until home is reached, then
 * tries the back key and the menu there. Play calls it now and then and once at the end.
 */
using Marbello.Game.Home;

namespace Marbello.Driver;

// The proof that the player is not stuck, wherever the random acts have led.
public sealed partial class Monkey
{
    private const int MostStepsOut = 400;

    private static readonly string[] Exits = ["閉じる", "OK", "確認", "はい", "いいえ", "戻る", "ホームへ", "スキップ", "Start"];

    private static UserTutorial Tutorial => UserDataManager.Instance.UserTutorial;

    private bool IsAtHome => _game.Screen == SceneId.HomeMain && _game.Dialog == DialogId.None && IsAtRest();

    /// <summary>Gets to a home screen that works, in the first tutorial with at least one more lesson done.</summary>
    public void FindTheWayOut()
    {
        Note("looks for the way out");
        // Kept from before the first step: starting at lesson 3, reaching home still at 3 goes on,
        // while 4 or a finished tutorial ends the loop.
        var lesson = Tutorial.tutorial_id;
        for (var steps = 0; !IsAtHome || (Tutorial.IsTutorial && Tutorial.tutorial_id == lesson); steps++)
        {
            if (steps == MostStepsOut)
                throw _game.Failure("The player is stuck");
            StepOut();
            _game.Tick(10);
            WaitFor(IsAtRest, seconds: 3);
            LookAround();
        }
        // Ticking after the sync may bring up a dialog, and the tour of back key and menu is then
        // skipped.
        if (!Tutorial.IsTutorial && _game.Synced().Tick(2).Dialog == DialogId.None && IsAtHome)
            _game.Back().Click("いいえ").Expect(DialogId.None).Open("メニュー", SceneId.MenuMain).Leave(SceneId.HomeMain);
    }

    private void StepOut()
    {
        var targets = Targets();
        var exits = targets.FindAll(target => Exits.Contains(target.Caption) || Exits.Contains(target.Control.Name));
        // Without a user yet, whatever has a caption other than "戻る" counts as an exit, so the
        // title's dialogs get answered rather than closed.
        if (_game.Screen == SceneId.TitleMain && _game.UserId == 0 && _game.Dialog != DialogId.None)
            exits = targets.FindAll(target => target.Caption is not ("戻る" or ""));
        var isClear = _game.Dialog == DialogId.None;
        if (isClear && SceneController.Instance.IsTransition)
            return;

        // The order matters: a lesson's hand goes before driving, typing and exits. One time in
        // four the exits give way to all targets, so a useless exit cannot hold the monkey
        // forever. Back is the last resort, and not on the title.
        if (isClear && Hand() is { } hand && !IsDriving)
            Click(hand, "the hand");
        else if (IsDriving && Tutorial.IsTutorial)
            Drive();
        else if (_game.Host.Get<Canvases>().Pointer.Focused is not null)
            TypeAWord();
        else if (LeastTried(exits.Count > 0 && !OneIn(4) ? exits : targets) is { } target && !(isClear && OneIn(4)))
            Click(target.Point, target.ToString());
        else if (isClear && _game.Wait(1).Screen != SceneId.TitleMain)
            PressBack();
    }

    /// <summary>Where a lesson's hand points.</summary>
    private Vector2? Hand() => _game.Host.Get<Canvases>().Survey()
        .Find(entry => entry.Widget is TutorialHand { IsPointing: true }).Widget?.WorldPosition.AsVector2();
}
