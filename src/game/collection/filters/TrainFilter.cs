namespace Marbello.Game.Collection;

/// <summary>What is switched off in a list of cars, as the five lists of <see cref="DialogFillter"/>.</summary>
public sealed record TrainFilter(
    IReadOnlyList<int> Rarities,
    IReadOnlyList<int> Types,
    IReadOnlyList<int> Counts,
    IReadOnlyList<int> Kinds,
    IReadOnlyList<int> Linking)
{
    private const int FrontCars = 1, MiddleCars = 2, RearCars = 3;
    private const int OwnedOnce = 1, OwnedSeveral = 2;
    private const int CanCouple = 1, CannotCouple = 2;

    public static readonly TrainFilter None = new([], [], [], [], []);

    public bool IsOn => Rarities.Count + Types.Count + Counts.Count + Kinds.Count + Linking.Count > 0;

    /// <summary>What a screen's filter button says.</summary>
    public string Label => IsOn ? "ON" : "OFF";

    /// <summary>The marker of the kinds is 5, so narrowing them also hides that category, which has no button.</summary>
    public bool Hides(int rarity, int kind) => Rarities.Contains(rarity) || Kinds.Contains(kind);

    public bool Hides(int rarity, int kind, int trainType, int count, bool canCouple) =>
        Hides(rarity, kind)
        || Types.Contains(CarLook.IsFront(trainType) ? FrontCars : CarLook.IsMiddle(trainType) ? MiddleCars : RearCars)
        || Counts.Contains(count > 1 ? OwnedSeveral : OwnedOnce)
        || Linking.Contains(canCouple ? CanCouple : CannotCouple);

    /// <summary>Opens the dialog on this filter. It has no cancel, so the answer always comes.</summary>
    public void Edit(Action<TrainFilter> decided, bool singleCars = true) =>
        DialogController.Instance.CreateDialog(DialogId.DialogFillter, new DialogFillter.OpenParam
        {
            rareNum = [.. Rarities],
            traiType = [.. Types],
            trainNum = [.. Counts],
            trainKind = [.. Kinds],
            trainLinking = [.. Linking],
            drawButtonFlag = singleCars,
            buttonDeleg = (rare, type, num, kind, link) => decided(new([.. rare], [.. type], [.. num], [.. kind], [.. link])),
        });
}
