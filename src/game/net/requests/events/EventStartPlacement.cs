namespace Marbello.Game.Net;

/// <summary>What the three kinds of event start do alike to the hand-over record.</summary>
internal static class EventStartPlacement
{
    extension(UserRunningData running)
    {
        /// <summary>Gives the travel record a new run's values and keeps its other fields.</summary>
        public ResponseTravelStart.TravelInfo ContinueTravel(string playId, int lastStationId, int pointStock)
        {
            var travel = running.TravelInfoData ??= new();
            travel.travel_play_id = playId;
            travel.last_pass_station_id = lastStationId;
            travel.event_point_stock = pointStock;
            return travel;
        }

        /// <summary>Starts at the last station passed, or on the map where the run was paused.</summary>
        public void PlaceEventStart(ResponseTravelStart.TravelInfo travel, bool orAtEventOrigin)
        {
            var eventId = running.EventInfo?.event_id ?? 0;
            var events = UserDataManager.Instance.EventInfoList;
            if (MasterDataManager.Instance.GetMasterEventStationData(eventId, travel.last_pass_station_id) is { } station)
            {
                running.MapId = station.map_id;
                running.StartLayoutId = station.layout_id;
            }
            else if (orAtEventOrigin && events.Find(info => info.event_id == eventId) is { } listed)
            {
                running.StartLayoutId = listed.layout_id;
                travel.last_pass_station_rail_id = listed.rail_id;
            }

            if (running.Pause)
                running.MapId = running.PauseData._mapId;
        }

        /// <summary>
        /// Turns the event round for a return run, always from the server's direction, so that starts do not add up.
        /// </summary>
        public void OrientEvent(bool returning)
        {
            if (running.EventInfo is not { } info)
                return;

            var sent = info.sentDirection ??= info.direction;
            info.direction = sent switch
            {
                GameDefs.EVENT_DIR_LEFT when returning => GameDefs.EVENT_DIR_RIGHT,
                GameDefs.EVENT_DIR_RIGHT when returning => GameDefs.EVENT_DIR_LEFT,
                _ => sent,
            };
        }
    }
}
