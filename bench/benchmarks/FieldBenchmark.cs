using System.Diagnostics;
using Marbello.Driver;
using Marbello.Game.Field;
using Marbello.Game.Framework;
using Marbello.Protocol;
using Marbello.Server;

namespace Marbello.Bench;

/// <summary>Loading a layout of 400 entries into the editor, and dragging a rail in it against the same in one of 40.</summary>
internal sealed class FieldBenchmark : IBenchmark
{
    private const int Large = 400, Small = 40;
    private const int Straight30 = 210001, House = 310001;
    private const int RailsInRow = 20;
    private const float RailLength = 30, RowSpacing = 60;

    public string Name => "field";

    public void Run()
    {
        using var small = AtMapSelection(Small);
        using var large = AtMapSelection(Large);

        // The small one goes first, so that the large one does not pay for compiling the code.
        Load(small);
        Report.Print("load_ratio", Load(large));

        var (work, floor) = Timing.Compare(StartDrag(large), StartDrag(small), runs: 3000, warmUp: 3000);
        Report.Print("drag_growth", work.Median / floor.Median);
        Report.Print("drag_bytes_per_tick", work.BytesPerRun);
    }

    private static Journey AtMapSelection(int entries) =>
        Journey.AtHome(call => call.Store<LayoutStore>().Save(call.UserId, 1, [.. Enumerable.Range(0, entries).Select(Entry)]))
            .Click("マップ").ShowMap(1);

    /// <summary>Rows of joined straights across the map, with a house beside each.</summary>
    private static LayoutInfoData Entry(int index)
    {
        var (pair, isHouse) = (index / 2, index % 2 == 1);
        var (row, column) = Math.DivRem(pair, RailsInRow);
        return new()
        {
            object_id = isHouse ? House : Straight30,
            type = isHouse ? ObjectTypes.Structure : ObjectTypes.Rail,
            layout_id = LayoutRow.FirstOwnLayoutId + index,
            init_display_flag = 1,
            x = (column - RailsInRow / 2) * RailLength,
            z = -150 + row * RowSpacing + (isHouse ? RowSpacing / 2 : 0),
            rotation = 90,
        };
    }

    /// <summary>The time that the load takes, over the time that its ticks stand for.</summary>
    private static double Load(Journey game)
    {
        game.Click("決定").Until(() => FieldManager.Existing is { IsLoading: true });
        var firstFrame = Time.Frame;
        var field = game.Field;
        var start = Stopwatch.GetTimestamp();
        game.Until(() => !field.IsLoading, seconds: 600);
        var ratio = Stopwatch.GetElapsedTime(start).TotalSeconds / ((Time.Frame - firstFrame) * Host.TickSeconds);
        game.AwaitEditor();
        return ratio;
    }

    /// <summary>Takes a rail in hand, and gives one tick of dragging it round in a circle.</summary>
    private static Action StartDrag(Journey game)
    {
        const float radius = 80, radiansPerTick = 0.05f;
        var rail = game.Field.mapManager.GetRailData(LayoutRow.FirstOwnLayoutId + RailsInRow)
            ?? throw game.Failure("The rail is missing");
        game.Click("ズーム").Click("レール").Click("動かす").ClickOn(rail).Wait(1).Press(Screen.Center);
        DebugCommon.IsDebugMode = false;
        var (host, angle) = (game.Host, 0f);
        return () =>
        {
            var (sin, cos) = float.SinCos(angle += radiansPerTick);
            host.Input.FeedMove(Screen.Center + new Vector2(cos - 1, sin) * radius);
            host.Tick();
        };
    }
}
