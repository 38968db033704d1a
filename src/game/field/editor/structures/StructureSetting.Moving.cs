namespace Marbello.Game.Field;

// The structure in hand: picking one up from the field, moving it, and snapping it to its neighbours.
public sealed partial class StructureSetting
{
    private SetMode _setMode;

    /// <summary>The touch began on a structure or on the handle, and is still held.</summary>
    private bool _isStructTouch;

    private bool _isBeforeTouch;
    private bool _snapFlg;

    public enum SetMode
    {
        None,

        /// <summary>The structure stays in the middle of the view, and the map is dragged under it.</summary>
        Screen,

        /// <summary>The structure stays on the ground, and is dragged itself.</summary>
        Field,
    }

    public SetMode SetSetMode
    {
        set
        {
            _setMode = value;
            DrawUpdateFixedButton();
        }
    }

    private Vector3 ViewCentre => FieldCamera.GetPos with { Y = 0 };

    protected override void Tick()
    {
        UpdateTouch();
        if (HeldPiece is { } piece)
            UpdateSetting(piece);
    }

    private void UpdateTouch()
    {
        var touch = !FieldCamera._isTouchUp;
        if (touch != _isBeforeTouch)
            Log.Info("touch:" + touch);
        (_isBeforeTouch, _isStructTouch) = (touch, touch && _isStructTouch);
        if (!FieldCamera._isTouchStart)
            return;
        var hits = FieldCamera.GetHitObject(out var isOnField);
        var touched = isOnField
            ? hits.Select(hit => hit.GetInParents<StructureSettingManager>()).FirstOrDefault(piece => piece is not null)
            : _handIcon.IsUnderTouch(FieldCamera) ? HeldPiece : null;
        _isStructTouch = touched is not null;
        if (touched is null || HeldPiece is not null || ListType != DrawType.Move)
            return;
        Editor.GlideTo(touched.Node.WorldPosition);
        SetSetMode = SetMode.Field;
        PickUp(touched);
    }

    private void PickUp(StructureSettingManager piece)
    {
        (HeldPiece, Editor.EditFlag) = (piece, true);
        piece.SetSettingType(SettingType.Move);
        _settingEdit.SetInfo(Editor, piece);
        _moveNameText.Text = piece.MasterData.DisplayName;
        _movePoints.Show(piece.MasterData);
        SetRoadsSensitive(piece.MasterData.IsRoad);
        ShowState();
    }

    /// <summary>A road in hand notices only triggers, so the other roads and the no-build area become ones.</summary>
    private void SetRoadsSensitive(bool sensitive)
    {
        foreach (var road in _managers.Where(piece => piece.MasterData.IsRoad))
            road.ChangeLoadCollider(sensitive && road != HeldPiece);
        Map.MainMapRectObj?.Find(MapManager.NoBuildAreaName)?.Get<MeshCollider>()?.IsTrigger = sensitive;
    }

    private void UpdateSetting(StructureSettingManager piece)
    {
        _handIcon.ShowContact(piece.IsContact);
        if (_setMode == SetMode.Screen)
        {
            piece.SetPos(ViewCentre);
        }
        else
        {
            FieldCamera.SetMoveStop(_isStructTouch);
            if (_isStructTouch)
                piece.MovePos(FieldCamera.GetMovePos);
        }
        if (piece.StructureData is not { } placed || _isStructTouch)
            return;
        var snapped = piece.MasterData.IsRoad ? RoadJoins.CheckRoad(placed, Map.GetStructureDataList)
            : _snapFlg ? StructureSnap.CheckSnap(piece, _managers)
            : null;
        if (snapped is { } position)
            piece.SetPos(position);
    }

    private void DrawUpdateFixedButton()
    {
        var isFixed = _setMode == SetMode.Field;
        // While the structure keeps to the middle, a drag on its handle moves the map like any other.
        _handIcon.IgnoresPointer = !isFixed;

        // With no piece in hand the button keeps what it last said.
        if (_setMode == SetMode.None)
            return;
        _onOffxText.Text = isFixed ? "ON" : "OFF";
        _FixedButton.Icon?.Shape = isFixed ? Icons.Lock : Icons.Unlock;
        _FixedButton.Faced(isFixed ? Theme.Blue : Theme.Paper);
        _onOffxText.Color = Theme.TextOn(_FixedButton.Color);
    }

    private void OnClickFixedButton()
    {
        if (Editor.Gate())
            SetSetMode = _setMode == SetMode.Field ? SetMode.Screen : SetMode.Field;
    }

    private void OnClickSnapChangeButton()
    {
        _snapFlg = !_snapFlg;
        DrawSnapButton();
    }

    private void DrawSnapButton()
    {
        _SnapChangeButton.Text = _snapFlg ? "整列 ON" : "整列 OFF";
        _SnapChangeButton.Faced(_snapFlg ? Theme.Amber : Theme.Paper);
    }

    private void OnDeleted()
    {
        DeleteStruct();
        DrawStart();
    }
}
