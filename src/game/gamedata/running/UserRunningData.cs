namespace Marbello.Game.GameData;

/// <summary>Carries the player's choices and the server's run state from the selection screens to the field and back.</summary>
public sealed partial class UserRunningData
{
    private bool _pause;

    /// <summary>A run without an event and without the server's travel record.</summary>
    public bool FreeRunning { get; set; }

    /// <summary>The map to load for running or editing.</summary>
    public int MapId { get; set; }

    /// <summary>The event being run, shared with the event list.</summary>
    public ResponseEventList.EventInfo? EventInfo { get; set; }

    public EventTimeTableDataList? EventTimeTableInfoData { get; set; }

    public EventStampRallyData? EventStampRallyData { get; set; }

    /// <summary>In a time-table event, a standstill counts as a station stop only while this is true.</summary>
    public bool DrawStopStationFlag { get; set; } = true;

    /// <summary>The train selection was reached from the event top.</summary>
    public bool RunEventFlag { get; set; }

    /// <summary>The station or map joint at which the run starts.</summary>
    public int StartLayoutId { get; set; }

    /// <summary>The map selection leads to the editor instead of a run.</summary>
    public bool EditMode { get; set; }

    /// <summary>The editor builds a whole new map. No screen turns this on.</summary>
    public bool NewMapEditMode { get; set; }

    /// <summary>The <c>set_id</c> of the chosen formation.</summary>
    public int FormationIndex { get; set; }

    /// <summary>The train category of the leading car, which chooses the running sounds.</summary>
    public int TrainType { get; set; }

    /// <summary>The lever is in a braking position.</summary>
    public bool BreakeFlag { get; set; }

    public bool TimeZoneNight { get; set; }

    /// <summary>0 clear, 1 cloudy, 2 rain, 3 snow.</summary>
    public int Weather { get; set; }

    public bool MoveDirLeft { get; set; }

    /// <summary>The run has crossed a map joint and goes on on <see cref="MapId"/>.</summary>
    public bool MoveMapFlag { get; set; }

    /// <summary>
    /// The run resumes from <see cref="PauseData"/>. A free run cannot change this, so a saved run survives it.
    /// </summary>
    public bool Pause
    {
        get => _pause;
        set => _pause = FreeRunning ? _pause : value;
    }

    public PauseData PauseData { get; set; }

    public ResponseTravelStart.TravelInfo? TravelInfoData { get; set; }

    /// <summary>The layout of the map to load.</summary>
    public ResponseMapLayoutInfo? MapRunningData { get; set; }

    /// <summary>The player owns one map only, so the running screen shows its hint.</summary>
    public bool StationHint { get; set; }

    /// <summary>Forgets a run that was saved on a map, whatever kind of run was chosen last.</summary>
    public void DropPauseOn(int mapId) => _pause &= PauseData._mapId != mapId;
}
