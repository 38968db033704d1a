/*
 * Builds the event part of the home screen from two sources: the open event's master rows and the
 * player's EventRecord for it. List picks the open event and hands it to three public helpers,
 * which shape the time table, the stamp card and the resume position. List is mapped with On, so
 * changes to the player are stored, while the list of bonus cars is a plain query.
 */
namespace Marbello.Server;

/// <summary>Tells the home screen which event is open, where the player stands in it and which cars earn more.</summary>
public sealed class EventListFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.EventList, List);
        routes.Query(Api.EventSpecificList, call => new() { event_info = [.. call.Masters.EventSpecificCars] });
    }

    /// <summary>Every station of a time table with the player's results; empty for another kind of event.</summary>
    public static EventTimeTableStationData[] TimeTable(Call call, EventRow @event) =>
    [
        .. call.Masters.EventSections[@event.EventId].Select(section =>
        {
            // A section that the record lacks yields the default value of the result type, so the
            // station is still listed.
            var result = call.Player.RecordOf(@event).TimeTable.Sections.GetValueOrDefault(section.SectionId);
            return new EventTimeTableStationData
            {
                station_id = section.StationId,
                section_id = section.SectionId,
                target_time = section.TargetTime,
                error_range = result.ErrorRange,
                sign = result.Sign,
                penalty = result.Penalty,
                new_record_error_range = result.NewRecord,
            };
        }),
    ];

    /// <summary>The player's stamp card; it has no stations for another kind of event.</summary>
    public static EventStampRallyData StampCard(Call call, EventRow @event)
    {
        var record = call.Player.RecordOf(@event);
        // The event's type decides, not its stations: another kind gets an empty stamp list,
        // though points and total still come from the record.
        var stations = @event.Type == EventKind.StampRally ? call.Masters.EventStations[@event.EventId] : [];
        return new()
        {
            event_point = record.Points,
            total_stamp = record.TotalStamps,
            stamp =
            [
                .. stations.Select(station => new EventStampRallyData.StampData
                {
                    station_id = station.station_id,
                    stamp = record.Stamps.Contains(station.station_id) ? 1 : 0,
                }),
            ],
        };
    }

    /// <summary>Where the player's next run of the event starts.</summary>
    public static EventStartData LastPosition(Call call, EventRow @event)
    {
        // A LastStationId of 0 means no station was reached yet; EventRun.Start then finds no
        // station and begins at the event's own piece. PointStock holds points of a paused run
        // that Points does not include yet.
        var record = call.Player.RecordOf(@event);
        return new()
        {
            event_point_stock = record.PointStock,
            last_pass_station_id = record.LastStationId,
            last_map_id = record.LastMapId,
            last_direction_id = record.Direction,
            time_table = TimeTable(call, @event),
        };
    }

    private static ResponseEventList List(Call call)
    {
        var open = call.OpenEvent();
        // The open event is shown as lasting one game day, whichever event it is. With a daily
        // change at 4, it opens at 04:00:00 today and closes at 03:59:59 tomorrow; at 03:00 Today
        // is still the previous date, so the span contains the present moment.
        var info = new ResponseEventList.EventInfo
        {
            event_id = open.EventId,
            event_type = (int)open.Type,
            map_id = open.MapId,
            open_date_time = WireDate.Format(call.StartOf(call.Today)),
            close_date_time = WireDate.Format(call.StartOf(call.Today.AddDays(1)).AddSeconds(-1)),
            direction = open.Direction,
            layout_id = open.LayoutId,
            rail_id = open.RailId,
        };
        return new()
        {
            event_info = [info],
            event_data = TimeTable(call, open),
            last_data = LastPosition(call, open),
            event_data_stamp = StampCard(call, open),
        };
    }
}
