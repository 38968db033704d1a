/*
 * Shows the distance to the next branch and two buttons for the side to take. The train holds the
 * choice: a button only writes BranchSelectLeft, and the arrows follow at the next
 * UpdateBranchSelect, which has to be called regularly while the train runs.
 */
namespace Marbello.Game.Running;

/// <summary>Lets the player set the points while the train runs toward a branch.</summary>
public sealed class BranchSelector : Widget
{
    private readonly Panel _BranchSelectRoot = Kit.Glass();
    private readonly FigureLabel _BranchDictanceText = new("BranchDistance", format: "0m");
    private readonly SidePicker _sides = new();

    public BranchSelector()
    {
        _sides.LeftButton.Clicked += OnClickBranchLeftButton;
        _sides.RightButton.Clicked += OnClickBranchRightButton;
        this.Sized(_sides.Width + 2 * Theme.Edge, 184).With(_BranchSelectRoot.Fill().Hidden().With(
            Kit.Icon(Icons.Branch, Theme.Amber, 28).At(Anchor.TopLeft, Theme.Edge, -10),
            Kit.Strong("分岐まで").Font(20).Colored(Color.White).At(Anchor.TopLeft, 52, -10),
            _BranchDictanceText.At(Anchor.TopRight, -Theme.Edge, -6).Wide(120),
            _sides.At(Anchor.Bottom, 0, 40),

            // The player may have turned the camera to face the train.
            Kit.Small("運転席から見た向き").Colored(Color.White).At(Anchor.Bottom, 0, Theme.Gap)));
    }

    public void UpdateBranchSelect(TrainManager train)
    {
        // Hidden while the train stands, when no branch lies ahead and when it is still too far
        // off. A null train fails the pattern too, so the lines below can use it.
        _BranchSelectRoot.Active =
            train is { GetSpeed: > 0, NextBranchDistance: > TrainManager.NoBranch and < GameDefs.BRANCH_SELECT_DISTANCE };
        if (!_BranchSelectRoot.Active)
            return;
        // Rounded up, so 12.2 m reads 13m.
        _BranchDictanceText.Value = (int)MathF.Ceiling(train.NextBranchDistance);
        UpdateDrawBranchSelect(train.BranchSelectLeft);
    }

    /// <summary>
    /// Writes to the field's train, so UpdateBranchSelect must be given that same one for the
    /// arrows to follow.
    /// </summary>
    private static void OnClickBranchLeftButton() => FieldManager.Instance.trainManager.BranchSelectLeft = true;
    private static void OnClickBranchRightButton() => FieldManager.Instance.trainManager.BranchSelectLeft = false;

    private void UpdateDrawBranchSelect(bool left)
    {
        if (_sides.IsLeft != left)
            _sides.IsLeft = left;
    }
}
