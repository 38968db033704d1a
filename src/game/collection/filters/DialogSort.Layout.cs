namespace Marbello.Game.Collection;

public partial class DialogSort
{
    private static readonly IconShape[] SortIcons = [Icons.Clock, Icons.Star, Icons.Car, Icons.Recycle];

    private Button[] _buttonImage = [];

    /// <summary>The four buttons' texts, in the order of their numbers.</summary>
    protected virtual IReadOnlyList<string> SortTexts => GameDefs.SORT_TEXT;

    protected override Node Layout()
    {
        _buttonImage = [.. SortTexts.Select(Choice)];
        return new DialogFrame("並べ替え", 592) { Body = new Grid(2, 264, 80, Theme.Edge).With(_buttonImage) };
    }

    private Button Choice(string text, int type) =>
        Kit.Button(text, () => SortTypeButton(type), Theme.Paper, SortIcons[type]).Fill();
}
