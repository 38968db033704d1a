namespace Marbello.Content.Maps;

/// <summary>
/// Gives every entry its layout id: fixed pieces count from 1 and the player's from 101, around those that chose one.
/// </summary>
public static class LayoutNumbers
{
    private const int LastFixed = 99;
    private const int FirstOwn = 101;

    public static void Assign(MapPlan map)
    {
        HashSet<int> chosen = [];
        foreach (var piece in map.Laid.Where(piece => piece.LayoutId != 0))
        {
            if (piece.Kind.Type != RailType.Normal || piece.LayoutId < FirstOwn || !chosen.Add(piece.LayoutId))
                throw new ContentException(
                    piece.Origin, $"only the player's pieces may choose an id, from {FirstOwn} and each its own");
        }

        int lastFixed = 0, lastOwn = FirstOwn - 1;
        foreach (var piece in map.Laid.Where(piece => piece.LayoutId == 0))
        {
            // A stand-in comes first, as the field hides a fixed piece under a later one.
            piece.StandIn?.LayoutId = ++lastFixed;
            piece.LayoutId = piece.Kind.Type == RailType.Normal ? NextOwn() : ++lastFixed;
            if (lastFixed > LastFixed)
                throw new ContentException(piece.Origin, $"a map has room for {LastFixed} fixed pieces");
        }
        map.Structures.ForEach(structure => structure.LayoutId = NextOwn());

        int NextOwn() => lastOwn = Enumerable.Range(lastOwn + 1, chosen.Count + 1).First(id => !chosen.Contains(id));
    }
}
