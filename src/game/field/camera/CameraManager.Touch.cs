namespace Marbello.Game.Field;

// Reads the touch for the whole field: drags that orbit or pan, and what lies under the pointer.
public sealed partial class CameraManager
{
    // The lowest and the highest that an orbit goes over the train.
    public const float MOVE_LIMIT_UNDER = 10;
    public const float MOVE_LIMIT_UP = 50;

    /// <summary>A higher limit, which no view uses.</summary>
    public const float MOVE_LIMIT_UP2 = 250;

    private const float MetresPerPixel = 0.5f;

    /// <summary>The share of a drag step that is added to the orbit's speed.</summary>
    private const float DragPush = 0.01f;

    private const float _inertiaStop = 0.1f;
    private const float _inertiaReduction = 0.98f;

    private readonly List<Widget> _hitWidgets = [];

    /// <summary>A touch that began on the field, and not on a widget, is held.</summary>
    private bool _isTouch;

    /// <summary>Where the touch is; zero without one.</summary>
    private Vector3 _tpuchBeforePos;

    private Vector3 _inertiaVec;
    private float _cameraAngle;
    private float _cameraRange;

    public bool _isTouchStart { get; private set; }
    public bool _isTouchUp { get; private set; }

    /// <summary>Drags leave the camera alone.</summary>
    public bool _isMoveStop { get; private set; }

    /// <summary>This frame's drag step in metres, with the screen's up as y.</summary>
    public Vector3 GetMovePos { get; private set; }

    private Vector2 TouchPoint => _tpuchBeforePos.AsVector2();

    public void SetMoveStop(bool flg) => _isMoveStop = flg;

    /// <summary>One step of motion in the current view.</summary>
    /// <param name="addSpeed">An orbit is pushed by the step; otherwise the step is its speed.</param>
    public void UpdateCameraPos(Vector3 movePos, bool addSpeed)
    {
        switch (GetPosType)
        {
            case PosType.Train_01 or PosType.Train_02:
                _inertiaVec = addSpeed ? _inertiaVec + movePos * DragPush : movePos;
                Orbit();
                if (_inertiaVec.Length() > _inertiaStop && movePos.Length() < _inertiaStop)
                    _inertiaVec *= _inertiaReduction;
                break;
            case PosType.Rail_01:
                Eye.Face(TrainPosition with { Y = Eye.WorldPosition.Y });
                break;
            case >= PosType.MapEdit01 and <= PosType.MapEdit04:
                var panned = Eye.WorldPosition - new Vector3(movePos.X, 0, movePos.Y);
                SetCameraPos(Vector3.Clamp(panned, _cameraRect.Min, _cameraRect.Max) with { Y = panned.Y });
                break;
        }
    }

    /// <summary>The nodes of all colliders under the touch, nearest first.</summary>
    /// <param name="touch">A touch that began on the field is held.</param>
    public List<Node> GetHitObject(out bool touch)
    {
        touch = _isTouch;
        return Host.Current.Get<PhysicsWorld>().Cast(GetMainCamera.RayThrough(TouchPoint)).ConvertAll(hit => hit.Collider.Node);
    }

    /// <summary>The widgets under the touch, foremost first. The list is reused by the next call.</summary>
    /// <param name="touch">There is at least one.</param>
    public IReadOnlyList<Widget> GetHitUIObject(out bool touch)
    {
        _hitWidgets.Clear();
        foreach (var placed in Canvases.Current.Survey())
        {
            if (placed.TakesPointer && placed.Clip.Contains(TouchPoint) && placed.Widget.Contains(TouchPoint))
                _hitWidgets.Insert(0, placed.Widget);
        }
        touch = _hitWidgets.Count > 0;
        return _hitWidgets;
    }

    protected override void Tick()
    {
        var input = Host.Current.Input;
        var position = input.IsHeld ? new Vector3(input.Position, 0) : Vector3.Zero;
        (_isTouchStart, _isTouchUp) = (input.WentDown, !input.IsHeld);
        _isTouch = _isTouchStart ? Canvases.Current.HitTest(input.Position) is null : _isTouch && input.IsHeld;

        var isDragged = input.IsHeld && !_isTouchStart;
        GetMovePos = isDragged ? (position - _tpuchBeforePos) * MetresPerPixel : Vector3.Zero;
        _tpuchBeforePos = position;

        var moves = _isTouchUp ? _inertiaVec.Length() > _inertiaStop : isDragged && _isTouch;
        if (!_isMoveStop && (moves || GetPosType == PosType.Rail_01))
            UpdateCameraPos(GetMovePos, addSpeed: true);
    }

    private void StartOrbit(Vector3 localPosition)
    {
        Stand(TrainRoot, localPosition);
        LookAt(TrainPosition);
        _cameraAngle = float.RadiansToDegrees(MathF.Atan2(localPosition.X, localPosition.Z));
        _cameraRange = float.Hypot(localPosition.X, localPosition.Z);
    }

    private void Orbit()
    {
        // The first view is an orbit that nothing has set up yet.
        if (_cameraRange == 0)
            return;
        _cameraAngle =
            float.Ieee754Remainder(_cameraAngle + float.RadiansToDegrees(_inertiaVec.X / _cameraRange), Compass.FullTurn);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(_cameraAngle));
        Eye.Position =
            new(_cameraRange * sin, Math.Clamp(Eye.Y + _inertiaVec.Y, MOVE_LIMIT_UNDER, MOVE_LIMIT_UP), _cameraRange * cos);
        Eye.Face(TrainPosition);
    }
}
