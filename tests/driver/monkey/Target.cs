namespace Marbello.Driver;

/// <summary>A control that a monkey can reach, and a point at which a press would go to it.</summary>
internal sealed record Target(Control Control, Vector2 Point)
{
    private static readonly string[] WaysToTheField = ["走行", "マップ", "決定", "出発", "イベントに挑戦"];

    public string Caption => Control.GetAll<Label>().Find(label => label.IsLive)?.Text ?? "";

    /// <summary>The cells of a list, or the buttons on rails, are of one kind, or they would crowd out all else.</summary>
    public string Kind => Control.Parent?.GetInParents<ScrollView>() is null && Control is not (ScrollView or InputField)
        ? $"{string.Concat(Control.Name.Where(letter => !char.IsAsciiDigit(letter)))} {Caption}"
        : $"{Control.GetType().Name} {Control.SiblingIndex % 4}";

    /// <summary>The field lies several screens deep and has the most to try, so the way there is taken more often.</summary>
    public float Appeal => WaysToTheField.Contains(Caption) ? 6 : 1;

    public override string ToString() => $"{Control.Name} \"{Caption.ReplaceLineEndings(" ")}\" at {Point:0}";
}
