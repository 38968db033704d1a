using System.Globalization;

namespace Marbello.Server;

/// <summary>The time-table event: trips from one terminus to the other, with a target time for each section.</summary>
public sealed class TimeTableFeature : Feature
{
    private const int Outward = 1;
    private const int Return = 2;
    private const int FirstStationId = 1;
    /// <summary>The client's greatest lateness, in the hundredths that it posts.</summary>
    private static readonly double WorstLateness = Math.Round(EventScoring.MAX_ELAPSED_TIME, 2);

    /// <summary>The client scores the exact time and sends it rounded.</summary>
    private const int RoundingPoints = 1;

    /// <summary>In seconds: the client sends its clock rounded to a hundredth.</summary>
    private const double ClockRounding = 0.01;

    /// <summary>The client adds its clock up in single precision, a frame at a time.</summary>
    private const double ClockSumShare = 1.001;

    public override void Map(Routes routes)
    {
        routes.On(Api.TimeTableStart, Start);
        routes.On(Api.TimeTablePass, Pass);
        routes.On(Api.TimeTablePause, Pause);
        routes.On(Api.TimeTableStop, Stop);
    }

    private static ResponseEventTimeTableStart Start(Call call, PostEventStart request)
    {
        var run = EventRun.Start(call, EventKind.TimeTable, request);
        var start = EventListFeature.LastPosition(call, run.Event);
        start.travel_play_id = run.PlayId;
        return new() { event_start = start };
    }

    // A train that runs through a terminus reports a stop instead.
    private static void Pass(Call call, PostEventTimeTablePass request)
    {
        var run = EventRun.Continue(call, EventKind.TimeTable, request.event_id, request.travel_play_id, request.set_id);
        var leg = NextLeg(call, run);
        if (request.station_id != leg.To || leg.EndsTrip)
            throw Refusal.Invalid();
        run.PassAt(leg.To, request.map_id, request.rail_id);
        run.Record.TimeTable.Run(leg.Section.SectionId, new(WorstLateness, Sign: 0, Penalty: 1, NewRecord: false));
        run.BeginSection();
    }

    // The next run takes the section from its start again, so the time on the clock is of no interest.
    private static void Pause(Call call, PostEventTimeTablePause request)
    {
        if (call.PausedAlready(request.travel_play_id, request.set_id, request.event_id))
            return;
        var run = EventRun.Continue(call, EventKind.TimeTable, request.event_id, request.travel_play_id, request.set_id);
        run.Spend(request.distance);
        run.End();
    }

    private static ResponseEventTimeTableStop Stop(Call call, PostEventTimeTableStop request)
    {
        var run = EventRun.Continue(call, EventKind.TimeTable, request.event_id, request.travel_play_id, request.set_id);
        var (leg, record) = (NextLeg(call, run), run.Record);

        // In both directions a stop names the higher-numbered end of its section.
        if ((request.direction, request.station_id) != (leg.Direction, leg.Section.StationId + 1))
            throw Refusal.Invalid();
        var section = Judge(leg.Section, request.elapsed_time, run.SectionSeconds);
        var (error, points) = ((float)section.ErrorRange, Math.Max(0, request.event_point));
        Travels.Check(points, Math.Max(0, EventScoring.TimeTablePoints(error)) + RoundingPoints);

        // A trip is judged only at a station that the train has driven to.
        run.Spend(request.distance);
        var station = run.Station(leg.To, request.map_id);
        if (!run.Reaches(station, request.rail_id))
            throw Travels.Unproven();
        run.BeginSection();
        var isJust = EventScoring.IsJustStop(error);
        if (isJust)
            call.Record(Deed.JustStop(request.event_id));
        record.TimeTable.Score(run.StopAt(station, request.rail_id, points, isJust), isJust);

        var result = record.TimeTable.Run(leg.Section.SectionId, section);
        (result.event_point, record.Direction) = (record.Points, leg.Direction);
        if (leg.EndsTrip)
        {
            call.Record(Deed.TimeTableError(request.event_id, result.total_error_range));
            record.TimeTable.EndTrip(result);
            record.Direction = leg.Direction == Outward ? Return : Outward;
        }
        return new() { event_result = result };
    }

    /// <summary>Judges the time that the client's clock shows, which may not be more than has passed on the server's.</summary>
    /// <param name="passed">The seconds since the section began, by the server's clock; the line only makes them more.</param>
    private static SectionResult Judge(SectionRow section, string elapsedTime, double passed)
    {
        if (!decimal.TryParse(elapsedTime, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var elapsed))
            throw Refusal.Invalid();
        var early = (double)(section.TargetTime - elapsed);

        // Only a train that ran past the terminus claims more, and its time counts as the latest, which earns the least.
        if ((double)elapsed > passed * ClockSumShare + ClockRounding && -early < WorstLateness)
            throw Travels.Unproven();
        return new(early < 0 ? Math.Min(-early, WorstLateness) : early, Sign: early < 0 ? 0 : 1, Penalty: 0, NewRecord: false);
    }

    private static Leg NextLeg(Call call, EventRun run)
    {
        var sections = call.Masters.EventSections[run.Event.EventId];
        var (from, direction) = (Math.Max(FirstStationId, run.Record.LastStationId), Math.Max(Outward, run.Record.Direction));
        var to = direction == Outward ? from + 1 : from - 1;
        var section = sections.First(row => row.StationId == Math.Min(from, to));
        return new(section, direction, to, EndsTrip: to == FirstStationId || to == sections.Last().StationId);
    }

    /// <summary>The section that the player has to run next, and the station at its far end.</summary>
    private sealed record Leg(SectionRow Section, int Direction, int To, bool EndsTrip);
}
