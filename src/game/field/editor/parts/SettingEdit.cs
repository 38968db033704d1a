namespace Marbello.Game.Field;

/// <summary>The buttons under a piece that is being moved: turn it either way, take it away, or put it down.</summary>
public sealed class SettingEdit : Row
{
    private const float ButtonSize = 56;

    private static readonly IconShape TurnLeft = new("M4.5 12a7.5 7.5 0 1 0 2.4-5.5L4.5 9M4.5 4.5V9H9");
    private static readonly IconShape TurnRight = new("M19.5 12a7.5 7.5 0 1 1-2.4-5.5L19.5 9M19.5 4.5V9H15");

    private MapEdit? _mapEditMain;
    private PieceSetting? _piece;

    /// <param name="canDelete">Rails are deleted in a mode of their own.</param>
    public SettingEdit(bool canDelete) : base(Theme.Gap, Anchor.Center)
    {
        if (canDelete)
            Add(Kit.IconButton(Icons.Trash, "しまう", OnClickBackButton, Theme.Red).Sized(ButtonSize));
        Add(Kit.IconButton(TurnLeft, "左に回す", OnClickRoteLeftButton).Sized(ButtonSize));
        Add(Kit.IconButton(TurnRight, "右に回す", OnClickRoteRightButton).Sized(ButtonSize));
        DecisionButton = Add(Kit.Primary("決定", OnClickDecisionButton, Icons.Check).Compact().High(ButtonSize));
    }

    public event Action? Decided;
    public event Action? Deleted;

    public Button DecisionButton { get; }

    private bool IsTutorial => _mapEditMain is { IsTutorial: true };

    public void SetInfo(MapEdit mapEdit, PieceSetting piece) => (_mapEditMain, _piece) = (mapEdit, piece);

    // A press in contact decides nothing. Taken as the lesson's answer, it would move the lesson past its decide step with
    // the piece still in hand, and no later step takes the decide button: the lesson could not be finished. So the button
    // takes no press while the piece is in contact, and the lesson waits for the piece to be put where it fits.
    protected override void LateTick() => DecisionButton.Interactable = _piece is { IsContact: false };

    private void OnClickRoteLeftButton() => Rote(left: true);

    private void OnClickRoteRightButton() => Rote(left: false);

    private void Rote(bool left)
    {
        if (!IsTutorial)
            _piece?.Rote(left);
    }

    private void OnClickDecisionButton()
    {
        if (_piece is { IsContact: false } && _mapEditMain?.Gate(StructureLesson.Decide) == true)
            Decided?.Invoke();
    }

    private void OnClickBackButton()
    {
        if (!IsTutorial)
            Deleted?.Invoke();
    }
}
