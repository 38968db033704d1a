namespace Marbello.Server;

public sealed partial class Masters
{
    private const int FirstEventLinkParameter = 110;

    /// <summary>In the order in which they take turns.</summary>
    public Table<EventRow> Events => field ??= Keyed<EventRow>("event", row => row.EventId);

    /// <summary>By event id, in course order. The row that only names a time table's line is left out.</summary>
    public ILookup<int, MasterEventStationName> EventStations => field ??=
        Rows<MasterEventStationName>(MasterEventStationName.MASTER_NAME)
            .Where(row => row.station_id != MasterEventStationName.LineNameId)
            .ToLookup(row => row.event_id);

    /// <summary>The time tables by event id, in outward order.</summary>
    public ILookup<int, SectionRow> EventSections => field ??= Rows<SectionRow>("event_section").ToLookup(row => row.EventId);

    /// <summary>The cars that earn more points in events.</summary>
    public IReadOnlyList<ResponseEventSpecificList.EventSpecificInfo> EventSpecificCars =>
        field ??= Rows<ResponseEventSpecificList.EventSpecificInfo>("event_specific");

    /// <summary>The factor on a bonus train with so many passenger cars, if there is one.</summary>
    public float? EventLinkFactor(int passengerCars) => Parameters.Find(FirstEventLinkParameter + passengerCars)?.parameter_value;
}
