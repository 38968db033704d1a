using Marbello.Driver;
using Marbello.Game.Collection;
using Marbello.Game.Framework;

namespace Marbello.Bench;

/// <summary>A tick while the garage's list of cars scrolls: with 2,000 cars, over the same with 20.</summary>
internal sealed class ListsBenchmark : IBenchmark
{
    /// <summary>A brisk scroll, in canvas units a tick.</summary>
    private const float Speed = 40;

    private const int TicksPerRun = 60;

    public string Name => "lists";

    public void Run()
    {
        using var full = Journey.AtHome(call => call.FillGarage(2000));
        var scrollFull = Scrolling(full);
        using var small = Journey.AtHome(call => call.FillGarage(20));
        var (work, floor) = Timing.Compare(scrollFull, Scrolling(small), runs: 200, warmUp: 100);

        Report.Print("scroll_tick_ms", work.Median / TicksPerRun);
        Report.Print("scroll_tick_floor_ms", floor.Median / TicksPerRun);
        Report.Print("scroll_growth", work.Median / floor.Median);
    }

    /// <summary>Runs to and fro over the whole list. A run is many ticks, so that those which fill a row are counted.</summary>
    private static Action Scrolling(Journey game)
    {
        var list = game.OpenGarage().Click("車両").Wait(1).Find<ListView<GaragePartsControll>>();
        var step = Speed;
        return () =>
        {
            var host = game.Host;
            for (var tick = 0; tick < TicksPerRun; tick++)
            {
                if (list.ContentPosition.Y + step is var next && (next < 0 || next > list.Range.Y))
                    step = -step;
                list.ContentPosition += new Vector2(0, step);
                host.Tick();
            }
        };
    }
}
