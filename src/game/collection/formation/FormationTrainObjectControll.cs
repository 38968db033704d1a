namespace Marbello.Game.Collection;

/// <summary>A car in the editor's row, with a button that takes it out and one that adds a car behind it.</summary>
public sealed class FormationTrainObjectControll : Widget
{
    public const float CellWidth = 172;

    /// <summary>Null leaves a button out.</summary>
    public FormationTrainObjectControll(int objectId, Action? add, Action? cancel)
    {
        this.Sized(CellWidth, 176).With(new CarPicture().Show(objectId).Sized(CellWidth, 108).At(Anchor.Top, 0, -Theme.Edge));
        if (cancel is not null)
            Add(RoundButton(Icons.Close, "はずす", cancel, Theme.Red).Cancels().At(Anchor.TopRight, 2, 2));
        if (add is not null)
            Add(RoundButton(Icons.Plus, "つなぐ", add, Theme.Blue).At(Anchor.BottomRight, 24 + Theme.Gap / 2, 0));
    }

    private static Button RoundButton(IconShape icon, string name, Action onClick, Color face)
    {
        var button = Kit.IconButton(icon, name, onClick, face).Sized(48);
        button.Radius = Panel.Round;
        button.Icon?.Sized(26);
        return button;
    }
}
