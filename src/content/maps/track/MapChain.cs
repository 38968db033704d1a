namespace Marbello.Content.Maps;

/// <summary>Checks what must hold between maps.</summary>
public static class MapChain
{
    public static void Check(IReadOnlyList<MapPlan> maps)
    {
        foreach (var map in maps)
        {
            foreach (var joint in map.Joints)
            {
                // The game finds the way back by the two map ids alone, so there must be exactly one.
                int waysBack = maps.Where(next => next.Id == joint.NextMapId)
                    .Sum(next => next.Joints.Count(back => back.NextMapId == map.Id));
                if (waysBack != 1)
                    throw new ContentException(
                        joint.Origin, $"map {joint.NextMapId} has {waysBack} joints back to this map, and needs one");
            }

            if (map.EventId != 0 && map.Stations.FirstOrDefault(station => station.StationKana == "") is { } unread)
                throw new ContentException(unread.Origin, "an event's station needs its reading, as kana=");
        }
    }
}
