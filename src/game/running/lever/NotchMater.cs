namespace Marbello.Game.Running;

/// <summary>The lever: a column of notches, and a handle that the player drags down for more power.</summary>
public sealed class NotchMater : Control
{
    private const int UNDER_POS_Y = -255;
    private const int MATER_RANGE_H = 255;
    private const float ADJUSTMENT_TIME = 0.3f;

    // The looks of the rows: power notch k has look k - 1.
    public const int IMAGE_INDEX_B = 6;
    public const int IMAGE_INDEX_R = 7;
    public const int IMAGE_INDEX_EXB = 8;

    private const float TallestPlate = 78;
    private const float HandleMargin = 8;

    private readonly List<NotchPlate> _rows = [];
    private readonly Widget _notchNumRoot = new();
    private readonly Panel _notchFrame = new(Color.White.WithAlpha(0.08f), 16) { Border = (Color.White, 6), Name = "Handle" };
    private Vector2 _canvasRectSize = Screen.Size;
    private int _maxNotch = 1;
    private bool _backNotch;
    private bool _bulletTrain;
    private int _notchRange = 1;
    private int _notchNum;
    private bool _isTouch;
    private bool _isBrake;
    private Tween? _adjustment;

    /// <summary>How far above the pointer the handle was taken hold of.</summary>
    private float _grip;

    public NotchMater()
    {
        (Color, Radius) = (Theme.Glass, Theme.DialogRadius);
        this.Sized(120, 608).Named("Lever").With(_notchNumRoot, _notchFrame.With(Grip(Anchor.Left), Grip(Anchor.Right)));
        Pressed += OnPointerDown;
        Dragged += OnPointerDrag;
        Released += OnPointerUp;
    }

    /// <summary>The player may move the lever.</summary>
    public bool IsTouchOK { get; set; } = true;

    public Vector2 SetCanvasRectSize { set => _canvasRectSize = value; }

    /// <summary>The train's speed, which decides whether the emergency brake can be armed.</summary>
    public Func<float> Speed { private get; set; } = () => 0;

    /// <summary>The notch of the current row.</summary>
    public int GetNotchNum => _rows.Count > 0 ? _rows[_notchNum].Notch : GameDefs.NOTCH_BRAKE;

    /// <summary>Top to bottom.</summary>
    public IReadOnlyList<NotchPlate> Rows => _rows;

    public Widget Handle => _notchFrame;

    public int BrakeRow => RowOf(GameDefs.NOTCH_BRAKE);

    public void SetNotchMax(int notchMaxNum, bool bulletTrain, bool backNotch)
    {
        (_bulletTrain, _backNotch) = (bulletTrain, backNotch);
        _maxNotch = notchMaxNum + 1 + (backNotch ? 1 : 0) + (bulletTrain ? 1 : 0);
        Init();
    }

    /// <summary>Builds the rows, with the handle on the brake.</summary>
    public void Init()
    {
        List<int> notches = [];
        if (_backNotch)
            notches.Add(GameDefs.NOTCH_BACK);
        if (_bulletTrain)
            notches.Add(GameDefs.NOTCH_EX_BLAKE);
        notches.AddRange(Enumerable.Range(GameDefs.NOTCH_BRAKE, _maxNotch - notches.Count));

        _notchRange = (MATER_RANGE_H - UNDER_POS_Y) / Math.Max(1, _maxNotch - 1);
        var height = MathF.Min(TallestPlate, _notchRange - Theme.Gap);
        _notchNumRoot.DestroyChildren();
        _rows.Clear();
        foreach (var (row, notch) in notches.Index())
            _rows.Add(_notchNumRoot.Add(new NotchPlate(notch, ImageIndexOf(notch), height).Named($"NotchNum_{row}").At(0, HeightOf(row))));
        _notchFrame.Sized(Width + 2 * HandleMargin, height + 2 * HandleMargin);
        NotchInit();
        if (RowOf(GameDefs.NOTCH_EX_BLAKE) is >= 0 and var exBrake)
            _rows[exBrake].IsUsable = _isBrake;
    }

    /// <summary>Puts the handle on a notch at once. A notch that this lever lacks changes nothing.</summary>
    public void SetNotch(int value)
    {
        if (RowOf(value) is not (>= 0 and var row))
            return;
        _adjustment?.Kill();
        NotchChange(row);
        _notchFrame.Y = HeightOf(_notchNum);
    }

    public void NotchInit() => SetNotch(GameDefs.NOTCH_BRAKE);

    /// <summary>Makes a row current and slides the handle to it.</summary>
    public void SetMove(int row)
    {
        NotchChange(row);
        _adjustment?.Kill();
        _adjustment = _notchFrame.MoveToY(HeightOf(_notchNum), ADJUSTMENT_TIME).Eased(Ease.Linear);
    }

    /// <summary>The emergency brake is armed only while the train moves with the lever left on the brake.</summary>
    public void DrawUpdateExBrakeBase(float speed)
    {
        if (RowOf(GameDefs.NOTCH_EX_BLAKE) is >= 0 and var row)
            _rows[row].IsUsable = speed != 0 && _isBrake;
    }

    /// <summary>A point of the screen, measured from the middle of the canvas.</summary>
    public Vector2 ChangeTouchPos(Vector2 screenPos) => (screenPos - Screen.Center) * (_canvasRectSize / Screen.Size);

    private static int ImageIndexOf(int notch) => notch switch
    {
        GameDefs.NOTCH_BACK => IMAGE_INDEX_R,
        GameDefs.NOTCH_EX_BLAKE => IMAGE_INDEX_EXB,
        GameDefs.NOTCH_BRAKE => IMAGE_INDEX_B,
        _ => notch - 1,
    };

    private static Panel Grip(Anchor side) => new Panel(Color.White, Round).At(side).Sized(16, 40);

    private int RowOf(int notch) => _rows.FindIndex(row => row.Notch == notch);

    private float HeightOf(int row) => MATER_RANGE_H - row * _notchRange;

    private float MoveLimit(float y) => Math.Clamp(y, HeightOf(_maxNotch - 1), MATER_RANGE_H);

    private void NotchChange(int row)
    {
        row = Math.Clamp(row, 0, _maxNotch - 1);
        _notchNum = _rows[row].IsUsable ? row : BrakeRow;
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].IsCurrent = i == _notchNum;
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!IsTouchOK)
            return;

        // A slide left running would carry the handle on to the row it was going to, away from the finger and from the
        // notch that the finger then chooses.
        _adjustment?.Kill();
        (_isTouch, _grip) = (true, _notchFrame.Y - ChangeTouchPos(pointer.Position).Y);
    }

    private void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsTouchOK)
            Withhold();
        else if (_isTouch)
            NotchChange((int)MathF.Ceiling(Follow(pointer)) / _notchRange);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!IsTouchOK)
        {
            Withhold();
            return;
        }

        // A finger that came down while the lever was locked never took hold of the handle: its lift would otherwise move
        // the handle by a grip left from an earlier touch, and put the train on a notch that nobody chose.
        if (!_isTouch)
            return;

        var row = Math.Clamp(ReleasedRow(Follow(pointer)), 0, _maxNotch - 1);

        // The emergency brake works only while it is held.
        SetMove(_rows[row].Notch == GameDefs.NOTCH_EX_BLAKE ? BrakeRow : row);
        (_isTouch, _isBrake) = (false, GetNotchNum == GameDefs.NOTCH_BRAKE);
        DrawUpdateExBrakeBase(Speed());
    }

    /// <summary>
    /// The row that a handle released this far below the top row slides to: the row of the distance rounded up, or the
    /// one after it when more than half of the spacing, counted in whole units, lies beyond that row.
    /// </summary>
    private int ReleasedRow(float distance)
    {
        var row = (int)MathF.Ceiling(distance) / _notchRange;

        // Within the last unit before a row, the rounding up has already reached that row: counting the remainder on top
        // of it would carry a release just short of row 1 on to row 2, a notch that the player never came near.
        var reached = row * _notchRange > distance;
        return distance % _notchRange > _notchRange / 2 && !reached ? row + 1 : row;
    }

    /// <summary>A lever that may not be moved slides back to its top row.</summary>
    private void Withhold() => SetMove(0);

    /// <summary>Moves the handle with the pointer as far as the rows reach, and gives how far it is below the top row.</summary>
    private float Follow(PointerEvent pointer)
    {
        var y = ChangeTouchPos(pointer.Position).Y + _grip;
        _notchFrame.Y = MoveLimit(y);
        _grip += _notchFrame.Y - y;
        return MATER_RANGE_H - _notchFrame.Y;
    }
}
