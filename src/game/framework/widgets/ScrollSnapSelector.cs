/*
 * Snaps a scroll view to one of its children. The end of a drag turns the scroll position into the
 * nearest index, OnCenter turns an index into a target position, and Tick eases towards it until
 * it is close enough. The node must be a ScrollView, as the cast demands.
 */
namespace Marbello.Game.Framework;

/// <summary>Eases the scroll view that carries it to the nearest child after a drag.</summary>
public sealed class ScrollSnapSelector : Component
{
    /// <summary>
    /// Compared with a squared distance, so the easing ends within 0.0005 of the target.
    /// </summary>
    private const float SLEEP_MOVE_THRESHOLD = 2.5e-7f;
    private const float _strength = 10;

    private Vector2 _targetPosition;
    private bool _isLerp;

    public int CurrentIndex { get; set; }

    public int ChildCount => View.Content.Children.Count;

    /// <summary>
    /// The share of the scroll range between neighbours: 5 children give 0.25, so index 3 lies at
    /// 0.75. One child or none gives 0, which avoids a division by zero.
    /// </summary>
    public float PerPage => ChildCount > 1 ? 1f / (ChildCount - 1) : 0;

    public Vector2 NormalizedPosition
    {
        get => View.NormalizedPosition;
        set => View.NormalizedPosition = value;
    }

    private ScrollView View => (ScrollView)Node;

    private bool IsHorizontal => View.Scrolls.HasFlag(Axes.Horizontal);

    private bool IsVertical => View.Scrolls.HasFlag(Axes.Vertical);

    public void OnCenter(int index)
    {
        CurrentIndex = Math.Clamp(index, 0, Math.Max(0, ChildCount - 1));
        var (now, snap) = (NormalizedPosition, CurrentIndex * PerPage);
        // An axis that does not scroll keeps its present position.
        _targetPosition = ChildCount == 0 ? now : new(IsHorizontal ? snap : now.X, IsVertical ? snap : now.Y);
        _isLerp = true;
    }

    protected override void Begin() => View.DragEnded += _ => OnEndDrag();

    protected override void Tick()
    {
        if (!_isLerp || View.IsDragging)
            return;
        // The cap at 1 keeps a frame longer than 0.1 seconds from overshooting the target.
        var position = Vector2.Lerp(NormalizedPosition, _targetPosition, Math.Min(1, _strength * Time.Delta));
        _isLerp = Vector2.DistanceSquared(position, _targetPosition) >= SLEEP_MOVE_THRESHOLD;
        NormalizedPosition = _isLerp ? position : _targetPosition;
    }

    private void OnEndDrag()
    {
        var along = IsHorizontal ? NormalizedPosition.X : IsVertical ? NormalizedPosition.Y : 0;
        OnCenter((int)MathF.Round(along * (ChildCount - 1)));
    }
}
