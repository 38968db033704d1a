namespace Marbello.Game.Collection;

/// <summary>A car in the editor's row, with a button that takes it out and one that adds a car behind it.</summary>
public sealed class FormationTrainObjectControll : Widget
{
    public const float CellWidth = 172;

    private readonly CarPicture _objectImage = new();
    private readonly Button _cancelButton;
    private readonly Button _addButton;
    private ButtonDeleg? _addButtonDelegate;
    private ButtonDeleg? _cancelButtonDeleg;
    private int _indexKey;

    /// <summary>Told the key of the cell whose button was pressed.</summary>
    public delegate void ButtonDeleg(int id);

    public FormationTrainObjectControll()
    {
        _cancelButton = RoundButton(Icons.Close, "はずす", CancelButton, Theme.Red).Cancels();
        _addButton = RoundButton(Icons.Plus, "つなぐ", AddButton, Theme.Blue);
        this.Sized(CellWidth, 176).With(
            _objectImage.Sized(CellWidth, 108).At(Anchor.Top, 0, -Theme.Edge),
            _cancelButton.At(Anchor.TopRight, 2, 2),
            _addButton.At(Anchor.BottomRight, 24 + Theme.Gap / 2, 0));
    }

    /// <summary>The car's own id, or a tractor's object id negated.</summary>
    public int SetIndexKey
    {
        get => _indexKey;
        set => _indexKey = value;
    }

    public void SetImage(int id) => _objectImage.Show(id);

    public void SetAddButtonDelegate(ButtonDeleg deleg) => _addButtonDelegate += deleg;

    public void SetCancelButtonDelegate(ButtonDeleg deleg) => _cancelButtonDeleg += deleg;

    public void NonAddButtonDraw(bool flag) => _addButton.Active = flag;

    public void NonCancelButtonDraw(bool flag) => _cancelButton.Active = flag;

    private void AddButton() => _addButtonDelegate?.Invoke(_indexKey);

    private void CancelButton() => _cancelButtonDeleg?.Invoke(_indexKey);

    private static Button RoundButton(IconShape icon, string name, Action onClick, Color face)
    {
        var button = Kit.IconButton(icon, name, onClick, face).Sized(48);
        button.Radius = Panel.Round;
        button.Icon?.Sized(26);
        return button;
    }
}
