namespace Marbello.Game.Field;

// Picking pieces up, dragging them and deleting them.
public sealed partial class RailSetting
{
    /// <summary>The piece in hand, with the ends that it can snap to.</summary>
    private (RailSettingManager Piece, RailSnap Snap)? _selectRailManager;

    /// <summary>The piece in hand is being dragged by its handle.</summary>
    public bool IsTouch { get; private set; }

    /// <summary>For a new map: the piece in hand keeps its place on the screen while the map is dragged under it.</summary>
    public bool IsMoveFlg
    {
        get;
        set => (field, _followButton.Text) = (value, "カメラに追従：" + (value ? "ON" : "OFF"));
    }

    public RailSettingManager? HeldPiece => _selectRailManager?.Piece;

    /// <summary>Puts down the piece in hand, if there is one, and joins the layout again.</summary>
    public void MoveDecisionRail()
    {
        if (HeldPiece is null)
            return;
        PutDown();
        Map.UpdateAllRailConnect();
        ShowMode();
    }

    private void MoveStart() => PutButtonsOnPieces(Icons.Move, Theme.Blue, OnClickMoveButton);

    private void EraseStart() => PutButtonsOnPieces(Icons.Trash, Theme.Red, OnClickEraseButton);

    private void PutButtonsOnPieces(IconShape icon, Color face, Action<RailSettingManager> onClick)
    {
        foreach (var piece in _managers.Where(
            piece => Editor.NewEditFlag || piece.MasterData.rail_type == GameDefs.RAIL_TYPE_NORMAL))
        {
            var button = EditorKit.PinButton(icon, face, "rail_" + piece.RailData._index, () => onClick(piece));
            _moveEraseDataList.Add(new(piece, _buttonRoot.Pin(button, piece.Node)));
        }
    }

    private void OnClickMoveButton(RailSettingManager piece)
    {
        Editor.EditFlag = true;
        Editor.GlideTo(piece.RailData._pos);
        PickUp(piece);
    }

    private void PickUp(RailSettingManager piece)
    {
        PutDown();
        Map.SetDisconnectedRail(piece.RailData);
        _selectRailManager = (piece, new(piece.RailData, Map.GetDisconnectedRail()));
        piece.SetSettingType(SettingType.Move);
        ButtonOn(piece.RailData)?.Active = false;
        _settingEdit.SetInfo(Editor, piece);
        _windowRoot.Pin(_moveWindowRoot, piece.Node);
        Hint = "輪をドラッグして、線路の端に近づけるとつながります";
    }

    private void PutDown()
    {
        if (HeldPiece is not { } piece)
            return;
        piece.KeepPlace();
        piece.SetSettingType(SettingType.Set);
        ButtonOn(piece.RailData)?.Active = true;
        _windowRoot.Lift(_moveWindowRoot);
        _selectRailManager = null;
    }

    private void UpdateMove()
    {
        if (HeldPiece is not { } piece)
            return;
        _handIcon.ShowContact(piece.IsContact);
        if (IsMoveFlg)
        {
            piece.MovePos(-FieldCamera.GetMovePos);
            Snap();
        }
        else if (FieldCamera._isTouchStart)
        {
            SetDragging(_handIcon.IsUnderTouch(FieldCamera));
        }
        else if (IsTouch)
        {
            // A lifted finger ends the drag before anything else is asked. Without a finger the pointer reads as the
            // screen's corner: were a widget there taken for a drag that goes on, the drag would never end, and the next
            // touch anywhere would carry the piece along.
            if (FieldCamera._isTouchUp)
            {
                SetDragging(false);
                piece.MoveEnd();
            }
            else
            {
                piece.MovePos(FieldCamera.GetMovePos);
            }
            Snap();
        }
    }

    private void SetDragging(bool dragging) => FieldCamera.SetMoveStop(IsTouch = dragging);

    private void Snap()
    {
        if (_selectRailManager?.Snap.GetRailRange() is { } position)
            HeldPiece?.SetPos(position);
    }

    private void OnClickNewMoveChangeButton() => IsMoveFlg = !IsMoveFlg;

    /// <summary>Keeps every delete button over its piece.</summary>
    private void UpdateErase() => _buttonRoot.Follow();

    private void OnClickEraseButton(RailSettingManager piece)
    {
        var rail = piece.RailData;
        if (!Editor.Gate(RailLesson.DeleteSteps(rail)))
            return;
        Editor.EditFlag = true;
        var erased = _moveEraseDataList.Find(data => data._railData == piece);
        _moveEraseDataList.Remove(erased);
        _buttonRoot.Remove(erased._buttonobj);
        _managers.Remove(piece);
        piece.Delete();
        Editor.PutBackInStock(rail.MasterData.Owned);
    }
}
