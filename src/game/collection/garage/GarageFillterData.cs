namespace Marbello.Game.Collection;

/// <summary>How the garage narrows and orders its lists. The formation editor takes it along and hands it back.</summary>
public sealed record GarageFillterData(TrainFilter Filter, GameDefs.SortType _sortType, bool _ascendingFlag)
{
    public static readonly GarageFillterData Initial = new(TrainFilter.None, GameDefs.SortType.GET, _ascendingFlag: true);
}
