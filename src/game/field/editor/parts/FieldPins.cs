namespace Marbello.Game.Field;

/// <summary>A layer of widgets that stay over points of the field. Those that are out of view are switched off.</summary>
public sealed class FieldPins : Widget
{
    /// <summary>How far beyond the screen's edge a point may lie while its widget can still reach in.</summary>
    private const float Overhang = 200;

    private readonly List<Tack> _tacks = [];
    private (int Version, bool Orthographic) _view;

    public FieldPins() => this.Fill();

    private static Camera Lens => FieldManager.Instance.cameraManager.GetMainCamera;

    public T Pin<T>(T widget, Vector3 point) where T : Widget => Pin(widget, new Tack { Point = point });

    /// <summary>The widget follows the node as it moves.</summary>
    public T Pin<T>(T widget, Node target) where T : Widget =>
        Pin(widget, new Tack { Target = target, Point = target.WorldPosition });

    /// <summary>Takes a widget off the field, and keeps it for another time.</summary>
    public void Lift(Widget widget)
    {
        if (widget.Parent is not Tack tack)
            return;
        Add(widget).Active = false;
        Drop(tack);
    }

    /// <summary>Lays a widget over its neighbours.</summary>
    public void Raise(Widget widget)
    {
        if (widget.Parent is Tack tack && Children[^1] != tack)
            tack.SiblingIndex = Children.Count;
    }

    public void Remove(Widget widget)
    {
        if (widget.Parent is Tack tack)
            Drop(tack);
    }

    public void Clear()
    {
        while (_tacks is [.., var last])
            Drop(last);
    }

    /// <summary>Off where the owner keeps the widgets over their points itself, by calling <see cref="Follow"/>.</summary>
    public bool FollowsByItself { get; init; } = true;

    protected override void LateTick()
    {
        if (FollowsByItself)
            Follow();
    }

    /// <summary>Moves every widget over its point, where the point or the view has moved.</summary>
    public void Follow()
    {
        var lens = Lens;
        var viewChanged = _view != (_view = (lens.Node.TransformVersion, lens.Orthographic));
        foreach (var tack in _tacks)
        {
            var point = tack.Target is { IsDestroyed: false } target ? target.WorldPosition : tack.Point;
            if (viewChanged || point != tack.Point)
                SetMoveWindow(tack, tack.Point = point, lens);
        }
    }

    private static void SetMoveWindow(Tack tack, Vector3 point, Camera lens)
    {
        var fromCentre = lens.ToScreen(point).AsVector2() - Screen.Center;
        tack.Offset = fromCentre;
        tack.Active = Vector2.LessThanAll(Vector2.Abs(fromCentre), Screen.Center + new Vector2(Overhang));
    }

    private T Pin<T>(T widget, Tack tack) where T : Widget
    {
        Lift(widget);
        widget.Active = true;
        _tacks.Add(Add(tack.With(widget)));
        SetMoveWindow(tack, tack.Point, Lens);
        return widget;
    }

    private void Drop(Tack tack)
    {
        _tacks.Remove(tack);
        tack.Active = false;
        tack.Destroy();
    }

    private sealed class Tack : Widget
    {
        public Node? Target { get; init; }
        public Vector3 Point { get; set; }
    }
}
