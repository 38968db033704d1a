/*
 * Takes a new player through the real program with mouse and keyboard, from the title to the first
 * tutorial dialog. Rehearse plays the way first without a window and notes a mark for each button,
 * for the empty name form and for the greeting. The test then reacts to whichever mark the desktop
 * shows, with no fixed order of steps, so slow screens and repeated clicks do no harm.
 */
namespace Marbello.Journeys;

/// <summary>A new player's first minutes in the real program: its window, its own server and the real clock.</summary>
public sealed class FirstStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("marbello-desktop-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void With_mouse_and_keyboard_a_new_player_gets_from_the_title_to_the_first_lesson()
    {
        var (greenButtons, awaitingName, greeting) = Rehearse();
        var data = Path.Combine(_folder, "data");
        using var desktop = new VirtualDesktop(_folder);
        using var game = ChildProcess.Game(["--data", data], desktop.Variable, "LP_NUM_THREADS=2");
        desktop.PlaceGameWindow();

        var arrived = SpinWait.SpinUntil(() =>
        {
            // Asked before the buttons. BackSpace removes a k typed in an earlier round, so the
            // name stays a single letter however often this runs.
            if (desktop.Shows(awaitingName))
                desktop.Do("key BackSpace k");
            else if (greenButtons.Find(desktop.Shows) is { } button)
                desktop.Click(button);
            // An ended game stops the wait early, which is why the check below asks again whether
            // it still runs.
            return game.HasExited || greeting.TrueForAll(desktop.Shows);
        }, 2 * ChildProcess.Patience);

        var log = File.ReadAllText(Path.Combine(data, "marbello.log"));
        Assert.True(arrived && !game.HasExited, log);
        Assert.DoesNotContain(" Error: ", log);
    }

    /// <summary>Plays the same steps without a window, to learn what the screen shows at each.</summary>
    private static (List<Mark> GreenButtons, Mark AwaitingName, List<Mark> Greeting) Rehearse()
    {
        using var game = Journey.AtTitle();
        List<Mark> buttons = [];
        void Press(string text)
        {
            game.Until(() => game.CanClick(text));
            // Marked before the click, while the button is still on the screen.
            buttons.Add(Mark.On(game, text));
            game.Click(text);
        }

        Press("クリックでスタート");
        Press("同意する");
        game.Expect(DialogId.DialogUserRegister);
        // Taken before a name is typed. Press marks the same button again afterwards, when it can
        // be clicked.
        var awaitingName = Mark.On(game, "登録");
        game.Type("k");
        Press("登録");
        Press("OK");
        game.Expect("ダウンロードします");
        Press("OK");
        game.Expect(SceneId.HomeMain, seconds: 180).Expect(DialogId.DialogTutorial);
        var next = Mark.On(game, "次へ");
        // The greeting needs both marks: the button and, 160 above it, the paper of the dialog.
        return (buttons, awaitingName, [next, new(next.Point - new Vector2(0, 160), Theme.Paper)]);
    }
}
