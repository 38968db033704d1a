namespace Marbello.Engine.UI;

/// <summary>All canvases of a host: their widgets in drawing order, and what is under a point.</summary>
public sealed class Canvases : ITicked
{
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _shown = [];
    private readonly List<PlacedWidget> _placed = [];

    public Canvases() => Pointer = new(this);

    public static Canvases Current => Host.Current.Get<Canvases>();

    public PointerRouter Pointer { get; }

    TickPhase ITicked.Phase => TickPhase.Input;

    /// <summary>Lays everything out and lists the live widgets from back to front. The list is reused by the next call.</summary>
    public List<PlacedWidget> Survey()
    {
        ListShown();
        foreach (var canvas in _shown)
            canvas.Arrange();

        _placed.Clear();
        foreach (var canvas in _shown)
            Collect(canvas, WholeScreen, Color.White, takesPointer: true);
        return _placed;
    }

    /// <summary>The foremost widget that blocks the pointer at a point, or null where it reaches the world.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var placed = Survey();
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var entry = placed[i];
            if (entry.TakesPointer && entry.Clip.Contains(point) && entry.Widget.Contains(point))
                return entry.Widget;
        }

        return null;
    }

    /// <summary>The control that a press at a point would go to.</summary>
    public Control? ControlAt(Vector2 point) => HitTest(point)?.GetInParents<Control>();

    void ITicked.Tick() => Pointer.Route(Host.Current.Input);

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private void ListShown()
    {
        _shown.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsLive || canvas.Scene is not { IsShown: true })
                continue;
            var place = _shown.Count;
            while (place > 0 && _shown[place - 1].SortOrder > canvas.SortOrder)
                place--;
            _shown.Insert(place, canvas);
        }
    }

    private void Collect(Node node, Rect clip, Color tint, bool takesPointer)
    {
        if (node is Widget widget)
        {
            tint *= widget.Tint.WithAlpha(widget.Tint.A * widget.Alpha);
            takesPointer &= !widget.IgnoresPointer;
            var blocks = takesPointer && widget.BlocksPointer;
            widget.NoteSize();
            _placed.Add(new(widget, widget.CanvasMatrix, widget.Box, clip, tint, blocks, widget.Revision));
            if (widget.ClipsChildren)
                clip = clip.Intersect(widget.CanvasBounds);
        }

        foreach (var child in node)
        {
            if (child.IsLive && child is not Canvas)
                Collect(child, clip, tint, takesPointer);
        }
    }
}
