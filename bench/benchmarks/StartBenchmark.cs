/*
 * Starts the built game as a process on a virtual desktop and steers it by the colours of pixels.
 * Rehearse first plays the same path inside this process and notes, as a Way, where each control
 * lies and how it looks; it also leaves the data folder as a played-on device would have it. The
 * first real start is driven into the cab for its peak memory, the second is timed from title to
 * home. After that the game and BareWindow are started in turns, and the time to the first picture
 * is compared.
 */
using System.Diagnostics;
using Marbello.Driver;
using Marbello.Game.Framework;
using Marbello.Server;

namespace Marbello.Bench;

/// <summary>The real program on a device that has been played on, timed by what appears on a virtual desktop.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 11, WarmUpStarts = 2;
    private const int BytesPerMegabyte = 1024 * 1024;

    private static readonly TimeSpan DrivingTime = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The one pixel watched for a first picture, so both the game and the bare window must cover
    /// it with something other than black.
    /// </summary>
    private static readonly Vector2 Middle = new(VirtualDesktop.Width / 2, VirtualDesktop.Height / 2);

    public string Name => "start";

    public void Run()
    {
        using var folder = new TestFolder("start");
        using var desktop = new VirtualDesktop(folder.Path);
        var way = Rehearse(folder.Path);
        ChildProcess Game() => ChildProcess.Game(["--data", folder.Path], desktop.Variable);
        ChildProcess Bare() => ChildProcess.Built("Marbello.Bench", [BareWindow.Argument], desktop.Variable);

        using (var first = Game())
        {
            TapToHome(desktop, way);
            Drive(desktop, way);
            // Read inside the using block, while the process is still held, and after Drive, so
            // that the peak takes in the journey.
            Report.Print("peak_mb", first.PeakBytes / BytesPerMegabyte);
        }
        using (Game())
            Report.Print("home_seconds", TapToHome(desktop, way).TotalSeconds);

        var (work, floor) = (new Timing(), new Timing());
        // Counts from -2, so that the starts below zero go into timings that are thrown away, and
        // 11 are kept.
        for (var start = -WarmUpStarts; start < Starts; start++)
        {
            TimeFirstPicture(desktop, Game, start < 0 ? new() : work);
            TimeFirstPicture(desktop, Bare, start < 0 ? new() : floor);
        }
        Report.Print("start", work, floor);
    }

    /// <summary>The desktop, like a window that has not been drawn in, is black.</summary>
    private static void TimeFirstPicture(VirtualDesktop desktop, Func<ChildProcess> start, Timing timing)
    {
        // A window left from the previous start would end the next measurement at once, so wait
        // until it has gone.
        Await(() => desktop.ColorAt(Middle) == Color.Black, "an empty desktop");
        // Declared out here so that the process is disposed of after the clock has stopped.
        ChildProcess? program = null;
        timing.Measure(() =>
        {
            program = start();
            Await(() => desktop.ColorAt(Middle) != Color.Black, "a picture");
        });
        program?.Dispose();
    }

    private static TimeSpan TapToHome(VirtualDesktop desktop, Way way)
    {
        desktop.PlaceGameWindow();
        Await(() => way.Title.Shows(desktop), "the title");
        // The clock starts before the click, so the click's own cost is part of the time.
        var sinceTap = Stopwatch.StartNew();
        way.Title.Click(desktop);
        Await(() => way.ToTheCab[0].Shows(desktop), "the home screen");
        return sinceTap.Elapsed;
    }

    private static void Drive(VirtualDesktop desktop, Way way)
    {
        // Clicks are repeated because the game ignores them while a screen is still opening.
        Await(() =>
        {
            // Takes the last control of the path that shows, so the game moves forward when an
            // earlier one is still visible. When none shows, nothing is clicked until the next
            // try.
            way.ToTheCab.FindLast(sight => sight.Shows(desktop))?.Click(desktop);
            return way.Lever.Shows(desktop);
        }, "the running screen");
        var (handle, full) = (way.Lever.Marks[0].Point, way.FullPower.Point);
        Await(() =>
        {
            // Drags the handle, with pauses between the steps. If the handle still shows at its
            // old place afterwards, Await repeats the whole drag.
            desktop.Do($"mousemove {handle.X} {handle.Y} mousedown 1 sleep 0.3 mousemove {full.X} {full.Y} sleep 0.3 mouseup 1");
            return !way.Lever.Shows(desktop);
        }, "the lever's move");
        Thread.Sleep(DrivingTime);
    }

    private static void Await(Func<bool> condition, string what)
    {
        // The condition is tested before any waiting and again about every millisecond. It may act
        // as well as look, as those in Drive do, so it must bear being repeated.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
        }
    }

    /// <summary>Makes the device's first start without a window, and notes what the second one shows.</summary>
    private static Way Rehearse(string data)
    {
        // Server and client keep their data under the folder that the real game is later given
        // with --data, which is how it finds this account.
        using var server = new TestServer(folder: Path.Combine(data, "server"));
        server.Calendar.Now = TimeProvider.System.GetLocalNow().DateTime;
        using var game = new Journey(server, folder: Path.Combine(data, "client"));
        game.WithAccount(call => call.FinishAllLessons()).Launch().LogIn().Restart();

        Sight Press(string text)
        {
            var named = game.Until(() => game.CanClick(text)).Synced().Wait(1).Shown<Widget>()
                .Last(widget => widget.Name == text || (widget as Label)?.Text.Contains(text) == true);
            // The picture must be taken before the click, which may remove the control.
            var sight = Sight.Of(game, named.GetInParents<Panel>() ?? named);
            game.Click(text);
            return sight;
        }

        var title = Press("スタート");
        // The elements are evaluated from left to right and each press moves the game on, so their
        // order is the path itself.
        List<Sight> toTheCab = [Press("閉じる"), Press("走行"), Press("ポイント走行"), Press("決定"), Press("出発")];
        game.Until(() => game.Screen is SceneId.SelectDir or SceneId.TrainRunning, seconds: 180);
        // The choice of direction does not come up on every run, so its two steps are added only
        // if it does.
        if (game.Screen == SceneId.SelectDir)
            toTheCab.AddRange(Press("ひだり"), Press("出発"));
        var lever = game.Expect(SceneId.TrainRunning).Wait(1).Cab.Lever;
        return new(title, toTheCab, Sight.Of(game, lever.Handle), Sight.Of(game, lever.Rows[^1]).Marks[0]);
    }

    /// <param name="ToTheCab">The first is the button of the information page, with which a ready home greets.</param>
    private sealed record Way(Sight Title, List<Sight> ToTheCab, Sight Lever, Mark FullPower);

    /// <summary>A control, known by its colours near both ends.</summary>
    private sealed record Sight(Mark[] Marks)
    {
        /// <summary>The window scales pictures a little unlike a capture.</summary>
        private const float Tolerance = 0.04f;

        public static Sight Of(Journey game, Widget control)
        {
            var picture = game.Capture();
            return new([Mark.Seen(picture, control, across: 0.1f), Mark.Seen(picture, control, across: 0.9f)]);
        }

        /// <summary>
        /// Both marks must match, since one colour alone could easily turn up elsewhere on the
        /// screen.
        /// </summary>
        public bool Shows(VirtualDesktop desktop) =>
            Array.TrueForAll(Marks, mark => Distance(desktop.ColorAt(mark.Point), mark.Color) <= Tolerance);

        public void Click(VirtualDesktop desktop) => desktop.Click(Marks[0]);

        /// <summary>
        /// The straight distance between colours: 0.02 off in all three channels gives about 0.035
        /// and passes, 0.03 gives about 0.052 and does not.
        /// </summary>
        private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
    }
}
