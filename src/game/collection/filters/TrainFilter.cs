namespace Marbello.Game.Collection;

/// <summary>What is switched off in a list of cars, as the five lists of <see cref="DialogFillter"/>.</summary>
public sealed record TrainFilter(
    IReadOnlyList<int> _fillterRareNum,
    IReadOnlyList<int> _fillterTraiType,
    IReadOnlyList<int> _fillterTrainnum,
    IReadOnlyList<int> _fillterTrainKind,
    IReadOnlyList<int> _fillterTrainLinking)
{
    private const int FrontCars = 1, MiddleCars = 2, RearCars = 3;
    private const int OwnedOnce = 1, OwnedSeveral = 2;
    private const int CanCouple = 1, CannotCouple = 2;

    public static readonly TrainFilter None = new([], [], [], [], []);

    public bool IsOn => _fillterRareNum.Count + _fillterTraiType.Count + _fillterTrainnum.Count
        + _fillterTrainKind.Count + _fillterTrainLinking.Count > 0;

    /// <summary>What a screen's filter button says.</summary>
    public string Label => IsOn ? "ON" : "OFF";

    /// <summary>Only the kinds that have a button are ever hidden.</summary>
    /// <remarks>
    /// The kinds' marker, 5, is also the category of electric locomotives, which has no button: read as a kind, it would
    /// hide them for as long as the kinds had been narrowed, even with every kind button back on.
    /// </remarks>
    public bool Hides(int rarity, int kind) =>
        _fillterRareNum.Contains(rarity) || (kind <= DialogFillter.ALL_TRAIN_KIND_BUTTON && _fillterTrainKind.Contains(kind));

    public bool Hides(int rarity, int kind, int trainType, int count, bool canCouple) =>
        Hides(rarity, kind)
        || _fillterTraiType.Contains(PlaceOf(trainType))
        || _fillterTrainnum.Contains(count > 1 ? OwnedSeveral : OwnedOnce)
        || _fillterTrainLinking.Contains(canCouple ? CanCouple : CannotCouple);

    /// <summary>Opens the dialog on this filter. It has no cancel, so the answer always comes.</summary>
    public void Edit(Action<TrainFilter> decided, bool singleCars = true) =>
        DialogController.Instance.CreateDialog(DialogId.DialogFillter, new DialogFillter.OpenParam
        {
            rareNum = [.. _fillterRareNum],
            traiType = [.. _fillterTraiType],
            trainNum = [.. _fillterTrainnum],
            trainKind = [.. _fillterTrainKind],
            trainLinking = [.. _fillterTrainLinking],
            drawButtonFlag = singleCars,
            buttonDeleg = (rare, type, num, kind, link) => decided(new([.. rare], [.. type], [.. num], [.. kind], [.. link])),
        });

    /// <summary>A car type outside the three places is hidden by none of them.</summary>
    private static int PlaceOf(int trainType) => trainType switch
    {
        _ when CarLook.IsFront(trainType) => FrontCars,
        _ when CarPlaces.IsMiddle(trainType) => MiddleCars,
        GameDefs.TRAIN_TYPE_BACK => RearCars,
        _ => 0,
    };
}
