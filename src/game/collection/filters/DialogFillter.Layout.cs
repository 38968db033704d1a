/*
 * Declares the five filter groups and stacks them above the reset and confirm buttons. Each group
 * holds its own state; the dialog's public methods only pass presses on to it.
 */
namespace Marbello.Game.Collection;

public sealed partial class DialogFillter
{
    private const float ChoiceWidth = 148;
    /// <summary>
    /// Makes five rarity buttons as wide as a line of four choices: five of these and four gaps
    /// come to 4 * ChoiceWidth + 3 * Theme.Gap.
    /// </summary>
    private const float RarityWidth = (4 * ChoiceWidth - Theme.Gap) / 5;

    private readonly FilterGroup _rareButtons =
        new("レアリティ", RarityWidth, [.. Enumerable.Range(1, ALL_RARE_BUTTON).Select(rare => $"★{rare}")]);

    private readonly FilterGroup _trainTypeButtons = new("車両タイプ", ChoiceWidth, "先頭車", "中間車", "最後尾車");
    private readonly FilterGroup _trainNumButtons = new("所持数", ChoiceWidth, "1両だけ", "2両以上");
    private readonly FilterGroup _trainLinkingButtons = new("連結", ChoiceWidth, "できる", "できない");

    /// <summary>
    /// Values 1 to 4 are passed to CategoryName as category numbers, so a button's place must equal
    /// its category; an unknown number would give an empty label.
    /// </summary>
    private readonly FilterGroup _trainKindButtons =
        new("種類", ChoiceWidth, [.. Enumerable.Range(1, ALL_TRAIN_KIND_BUTTON).Select(CarLook.CategoryName)]);

    /// <summary>
    /// A group's buttons do nothing until Pressed is set, so the handlers are joined here, before
    /// the frame is built.
    /// </summary>
    protected override Node Layout()
    {
        (_rareButtons.Pressed, _trainTypeButtons.Pressed, _trainNumButtons.Pressed) =
            (RareButton, TrainTypeButton, TrainNumButton);
        (_trainKindButtons.Pressed, _trainLinkingButtons.Pressed) = (TrainKindButton, TrainLinkingButton);
        return new DialogFrame("絞り込み", 944)
        {
            Body = new Column(Theme.Edge)
            {
                _rareButtons, _trainTypeButtons, _trainNumButtons, _trainKindButtons, _trainLinkingButtons,
            },
            Buttons = [Kit.Secondary("リセット", InitializeButton, Icons.Undo), Kit.Primary("決定", SetButton)],
        };
    }
}
