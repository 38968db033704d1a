/*
 * Makes one random move per Act call: it picks a target or a bare point, feeds input to the game
 * and ticks so that the input takes effect, and Linger then decides how far the game settles
 * before the next move. Each act writes its Note before it touches the game, so after a failure
 * the trail ends with the act that was under way. Every choice draws from the shared _random, so
 * an added, removed or reordered draw changes the rest of a seed's game.
 */
namespace Marbello.Driver;

// The random acts.
public sealed partial class Monkey
{
    private const int LongestDriveSeconds = 60;

    private static readonly string[] Words =
        ["", " ", "あ", "はやて", "12345678", "<b>{0}</b>", "<color=", "a'b\"c\\", "🚂👨‍👩‍👧", new string('長', 140)];

    private Input Input => _game.Host.Input;
    private bool IsOnField => _game.Screen.Group == SceneId.Game;
    /// <summary>
    /// An open dialog makes this false even on the running scene, which also ends the waits in
    /// Drive.
    /// </summary>
    private bool IsDriving => _game.Screen == SceneId.TrainRunning && _game.Dialog == DialogId.None;

    private Vector2 Anywhere() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));

    private void Act()
    {
        // On the field, "戻る" stays in the list only one time in eight, or the monkey would soon
        // leave. LeastTried counts a try for its pick even when another act is chosen below.
        var target = LeastTried(Targets().FindAll(control => !IsOnField || control.Control.Name != "戻る" || OneIn(8)));
        var (point, what) = target is not null && !OneIn(8) ? (target.Point, target.ToString()) : (Anywhere(), "anywhere");
        if (IsDriving && OneIn(12))
            Drive();
        else if (OneIn(2000))
            StayAway();
        else if (Hand() is { } hand && OneIn(3))
            Click(hand, "the hand");
        else if (_game.Host.Get<Canvases>().Pointer.Focused is not null && OneIn(2))
            TypeAWord();
        else
            ActAt(point, what, prefersDrag: target?.Control is not Button && OneIn(2));
        Linger();
    }

    private void ActAt(Vector2 point, string what, bool prefersDrag)
    {
        // Where the back key leaves a scene that takes long to load, it is pressed more rarely.
        var mayGoBack = _game.Screen is not (SceneId.TitleMain or SceneId.HomeMain) && !IsOnField || OneIn(8);
        // A back case that its guard rejects falls through to a later one: rolls 0 to 3 then turn
        // the wheel, and 30 to 32 end as a plain click. With prefersDrag, every roll from 7 up
        // that gets this far is a drag.
        switch (_random.Next(100))
        {
            case < 4 when mayGoBack:
                PressBack();
                break;
            case < 7:
                Note($"turns the wheel over {what}");
                Input.FeedMove(point);
                Input.FeedWheel(_random.Next(-6, 7));
                _game.Tick();
                break;
            case var roll when roll < 17 || prefersDrag:
                Drag(point, what);
                break;
            case < 30:
                Click(point, what);
                Click(point, "the same place");
                break;
            case < 33 when mayGoBack:
                Click(point, what);
                PressBack();
                break;
            default:
                Click(point, what);
                break;
        }
    }

    /// <summary>The quickest click there is: down in one tick, up in the next.</summary>
    private void Click(Vector2 point, string what)
    {
        Note($"clicks {what}");
        Input.FeedPress(point);
        Input.FeedRelease(point);
        _game.Tick(2);
    }

    private void PressBack()
    {
        Note("presses back");
        Input.FeedBack();
        _game.Tick();
    }

    private void Drag(Vector2 from, string what)
    {
        var to = OneIn(3) ? Anywhere() : from + new Vector2(Spread(200), Spread(200));
        Note($"drags {what} to {to:0}");
        _game.Press(from).MoveTo(to, _random.Next(1, 8));
        // The pointer is still down here, so back arrives in the middle of a drag.
        if (OneIn(20))
            PressBack();
        _game.Tick(OneIn(10) ? _random.Next(90) : 0).Release();
    }

    private void StayAway()
    {
        var hours = _random.Next(1, 30);
        Note($"stays away for {hours} hours");
        _game.Calendar.Advance(TimeSpan.FromHours(hours));
    }

    private void TypeAWord()
    {
        var word = Words[_random.Next(Words.Length)];
        Note($"types \"{word}\"");
        // One time in four nothing is erased, and the word joins the text already in the field.
        var erased = OneIn(4) ? 0 : _game.Host.Get<Canvases>().Pointer.Focused?.Text.Length ?? 0;
        Input.FeedKey(new(KeyKind.End));
        for (var i = 0; i < erased; i++)
            Input.FeedKey(new(KeyKind.Backspace));
        Input.FeedKey(new(KeyKind.Text, word));
        Input.FeedKey(new(OneIn(2) ? KeyKind.Enter : KeyKind.Backspace));
        _game.Tick();
    }

    /// <summary>No chance drag stops a train at a station, so the monkey knows how.</summary>
    private void Drive()
    {
        Note("drives");
        if (SceneController.Instance.IsTransition)
            return;
        var (train, lever) = (_game.Train, _game.Cab.Lever);
        // A free-running train is left without braking half the time, another one time in five.
        // MustBrake is then never true, and Drive returns with the lever still on its last row.
        var meansToStop = !OneIn(train._freeRunning ? 2 : 5);
        // With 300 to go and a braking distance of 320 it is time to brake; at a distance of 0 or
        // less it is not.
        bool MustBrake() => meansToStop && train is { NextStationRailData: not null, NextStationDistance: > 0 }
            && train.NextStationDistance < train.BrakingDistance;
        void Throw(Widget row) => _game.Press(lever.Handle.CanvasBounds.Center).MoveTo(row.CanvasBounds.Center, 2).Release();

        Throw(lever.Rows[^1]);
        WaitFor(() => !IsDriving || MustBrake(), seconds: _random.Next(LongestDriveSeconds));
        // The wait may also have run out of its 0 to 59 seconds, so both conditions are tested
        // again.
        if (!IsDriving || !MustBrake())
            return;
        Throw(lever.Rows[lever.BrakeRow]);
        WaitFor(() => !IsDriving || train.GetSpeed == 0, LongestDriveSeconds);
    }

    private void Linger()
    {
        // Three times in ten no tick passes, so the next act can land in the middle of a fade or a
        // request.
        switch (_random.Next(10))
        {
            case < 3:
                break;
            case < 6:
                _game.Tick(_random.Next(20));
                break;
            default:
                WaitFor(IsAtRest, seconds: 3);
                break;
        }
    }

    /// <summary>
    /// Only the last open dialog has to be showing; those beneath it are not looked at.
    /// </summary>
    private static bool IsAtRest() => !SceneController.Instance.IsTransition && !ConnectionManager.Instance.ConnectFlag
        && DialogController.Instance.OpenDialogs is [] or [.., { IsShowing: true }];

    /// <summary>
    /// Tests the condition before each tick, so one that already holds costs no time. Running out
    /// of time is silent, and callers that care must test again.
    /// </summary>
    private void WaitFor(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / Host.TickSeconds; frames > 0 && !condition(); frames--)
            _game.Tick();
    }
}
