/*
 * Runs the built game as a process of its own and judges it from outside, by exit code, error
 * text, log and the pixels of its window. The tests of bad options, settings or machines expect
 * exit code 1 and a single line, mostly through AssertRefused. The window test first plays the
 * steps without a window in Rehearse, to know which spot and colour to look for on a
 * VirtualDesktop. xUnit makes a new instance for each test, so each has its own folder, deleted
 * after the processes in it have been disposed of.
 */
using Marbello.Driver;
using Marbello.Engine;
using Marbello.Engine.UI;

namespace Marbello.Journeys;

/// <summary>Starts the real program, as a player does.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("marbello-desktop-").FullName;

    /// <summary>Where the graphics library looks for fonts, and nowhere else.</summary>
    private const string FontFolder = "/usr/share/fonts";

    /// <summary>Names no driver of the sound library, which then finds no device.</summary>
    private const string NoSoundDevice = "SDL_AUDIO_DRIVER=none";

    /// <summary>
    /// Only a path: the game itself has to create the folder.
    /// </summary>
    private string Data => Path.Combine(_folder, "data");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Without_a_sound_device_in_a_resized_window_Escape_asks_whether_to_quit_and_a_click_on_yes_ends_the_program()
    {
        var (yes, green) = Rehearse();
        var letterbox = new Letterbox(new(900, 1000));
        // Declared before the game, so it is disposed of after it and the game never loses its
        // display while running.
        using var desktop = new VirtualDesktop(_folder);
        using var game = ChildProcess.Game(["--data", Data], desktop.Variable, "LP_NUM_THREADS=2", NoSoundDevice);

        var window = "";
        // The search prints nothing until the window is visible, and then the id that the next
        // command needs.
        Repeat("show its window", () => (window = desktop.Do("search --onlyvisible --name Marbello")) != "");
        // With the window at 0, 0, a point in the window is the same point on the screen, for the
        // mouse as for ColorAt. The mouse is parked in the corner, away from the buttons.
        desktop.Do($"windowsize {window} 900 1000 windowmove {window} 0 0 windowfocus {window} mousemove 5 5");
        // The first copy is still running on this data folder, so a second one must refuse it.
        AssertRefused("in use by another copy", ["--data", Data], desktop.Variable);

        // Keys and clicks are repeated because the game ignores them while a screen or dialog is still opening.
        var point = letterbox.ToWindow(yes);
        // The key command prints nothing, so its comparison only joins the two steps. The button's
        // colour at the spot shows that the question is open.
        Repeat("ask whether to quit", () => desktop.Do("key Escape") == "" && desktop.ColorAt(point) == green);
        // The window is taller than the picture needs, and this point lies in the black bar above
        // it.
        Assert.Equal(Color.Black, desktop.ColorAt(new(450, 100)));
        Repeat("end", () => desktop.Do($"mousemove {point.X:0} {point.Y:0} click 1") == "" && game.HasExited, mayEnd: true);

        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
        var log = File.ReadAllText(Path.Combine(Data, "marbello.log"));
        Assert.Contains("without sound", log);
        Assert.DoesNotContain(" Error: ", log);

        // Tries until the attempt succeeds or the game ends. An early end fails at once with the
        // game's own errors, not after the full patience, unless ending is the aim.
        void Repeat(string aim, Func<bool> attempt, bool mayEnd = false)
        {
            Assert.True(SpinWait.SpinUntil(() => game.HasExited || attempt(), ChildProcess.Patience), $"It does not {aim}.");
            if (game.HasExited && !mayEnd)
                Assert.Fail($"The game ended before it could {aim}: {game.Finish().Errors}");
        }
    }

    [Theory]
    [InlineData("--help", "--server URL")]
    [InlineData("--version", "Marbello 1.")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = ChildProcess.Game([option]);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains(expected, output);
    }

    /// <summary>
    /// The arguments are split at blanks. "--data --version" thus becomes two options, and the
    /// second must not be taken for the folder of the first.
    /// </summary>
    [Theory]
    [InlineData("--fast", "no option \"--fast\"")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--data --version", "--data needs a folder")]
    [InlineData("--server ftp://example.org", "no server address")]
    [InlineData("--data /dev/null/marbello", "cannot be written to")]
    public void A_bad_command_line_gets_one_clear_line(string arguments, string expected) =>
        AssertRefused(expected, arguments.Split(' '));

    [Fact]
    public void A_machine_without_content_display_or_OpenGL_gets_one_clear_line()
    {
        using var desktop = new VirtualDesktop(_folder);

        // No display is given here either, yet the complaint is about the content, so that is
        // checked before a window is tried.
        AssertRefused("dotnet build", ["--data", Data], $"Content__Path={_folder}");
        AssertRefused("No window can be opened", ["--data", Data]);
        // The override makes Mesa report OpenGL 2.1, below the 3.3 that the game asks for.
        AssertRefused("OpenGL 3.3 is needed", ["--data", Data], desktop.Variable, "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    /// <summary>
    /// A double underscore in a variable stands for the colon of the setting's name. The first
    /// value has the right length but other signs than letters and digits; the second is too short.
    /// </summary>
    [Theory]
    [InlineData("Wire__Key=marbello-wire-key-for-home-play!", "Wire:Key must be a text of 32 letters and digits")]
    [InlineData("Wire__IV=short", "Wire:IV must be a text of 32 letters and digits")]
    public void A_cipher_setting_of_another_form_gets_one_clear_line_that_names_it(string variable, string expected) =>
        AssertRefused(expected, ["--data", Data], variable);

    [Fact]
    public void A_machine_without_a_Japanese_font_gets_one_clear_line()
    {
        using var desktop = new VirtualDesktop(_folder);
        var empty = Directory.CreateDirectory(Path.Combine(_folder, "no-fonts")).FullName;

        // Started here because AssertRefused cannot pass a folder to hide. The checks are the
        // same.
        using var game = ChildProcess.Game(["--data", Data], [desktop.Variable], hiding: (empty, FontFolder));

        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("No Japanese font is installed", Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void An_unexpected_exception_goes_to_the_log_whose_path_is_shown()
    {
        using var desktop = new VirtualDesktop(_folder);
        // Content that looks built, but is empty.
        Directory.CreateDirectory(Path.Combine(_folder, "builtin"));
        // The builtin folder gets the game past the check that ends with the advice to build, so
        // it fails later, in a way that has no message of its own.
        using var game = ChildProcess.Game(
            ["--data", Data, "--server", "http://127.0.0.1:9"], desktop.Variable, $"Content__Path={_folder}");

        var (exitCode, _, errors) = game.Finish();

        var log = Path.Combine(Data, "marbello.log");
        Assert.NotEqual(0, exitCode);
        Assert.EndsWith(log, errors);
        Assert.Contains("Exception", File.ReadAllText(log));
    }

    /// <summary>Plays the same steps without a window, to learn of a plain spot on the yes button and its colour.</summary>
    private static (Vector2 Spot, Color Color) Rehearse()
    {
        using var game = Journey.AtTitle();
        game.Back().Until(() => game.CanClick("はい"));
        var button = game.Shown<Button>().Last(button => button.Text == "はい");
        // The spot is 35 % of the width left of the centre: 70 on a button 200 wide. That is still
        // inside, but away from the text in the middle, whose pixels have another colour.
        return (button.CanvasBounds.Center - new Vector2(0.35f * button.CanvasBounds.Width, 0), button.Color);
    }

    private static void AssertRefused(string expected, string[] arguments, params string[] environment)
    {
        using var game = ChildProcess.Game(arguments, environment);
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        // Finish trims the text, so a closing line break does not count, while a stack trace would
        // make more than one line and fail.
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }
}
