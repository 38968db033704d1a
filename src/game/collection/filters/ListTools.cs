namespace Marbello.Game.Collection;

/// <summary>The buttons above a list of cars, which show and change its filter, its order and the order's direction.</summary>
public sealed class ListTools : Row
{
    private readonly Button _filter;
    private readonly Button _sort;
    private readonly Button _direction;

    public ListTools(Action onFilter, Action onSort, Action onDirection) : base(Theme.Gap) => this.With(
        _filter = Kit.Plain("絞り込み OFF", onFilter, Icons.Filter).Named("絞り込み"),
        _sort = Kit.Plain("", onSort, Icons.Sort).Wide(184).Named("並べ替え"),
        _direction = Kit.IconButton(Icons.ArrowUp, "昇順と降順", onDirection).Sized(Theme.SmallButtonHeight));

    public void Show(TrainFilter filter, string sortName, bool ascending)
    {
        _filter.Faced(filter.IsOn ? Theme.Blue : Theme.Paper).Text = $"絞り込み {filter.Label}";
        _sort.Text = sortName;
        _direction.Icon?.Shape = ascending ? Icons.ArrowUp : Icons.ArrowDown;
    }
}
