namespace Marbello.Game.Collection;

/// <summary>The colours and words by which cars are told apart.</summary>
public static class CarLook
{
    public const int TopRarity = 5;

    private const int FirstLettered = 2, LastLettered = 9;

    private static readonly Color[] RarityColors = [Theme.Steel, Theme.Green, Theme.Blue, Color.Hex(0x9160D6), Theme.Amber];

    // Players know the last two by these words, although the constants name them the other way round.
    private static readonly string[] CategoryNames = ["近郊電車", "特急電車", "新幹線", "蒸気機関車", "ディーゼル車", "電気機関車"];

    public static Color RarityColor(int rarity) => RarityColors[Math.Clamp(rarity, 1, TopRarity) - 1];

    public static string CategoryName(int category) => CategoryNames.ElementAtOrDefault(category - 1) ?? "";

    /// <summary>A rarity out of the five that there are.</summary>
    public static Stars RarityStars(float size = 22) => new(size: size, places: TopRarity);

    /// <summary>The railway's short name for a car's place. A tractor has none.</summary>
    public static string TypeName(int trainType) => trainType switch
    {
        GameDefs.TRAIN_TYPE_TOP or GameDefs.TRAIN_TYPE_COAL => "制前",
        GameDefs.TRAIN_TYPE_BACK => "制後",
        >= FirstLettered and <= LastLettered => $"客{(char)('A' + trainType - FirstLettered)}",
        _ => "",
    };

    /// <summary>Tenders and tractors count as front cars.</summary>
    public static bool IsFront(int trainType) => trainType == CarPlaces.Front || CarPlaces.ComesWithFront(trainType);

    /// <summary>Empty for a tractor, which nobody owns.</summary>
    public static string OwnedText(int trainType, int count) => trainType == GameDefs.TRAIN_TYPE_TRACTOR ? "" : $"所持数:{count}";

    /// <summary>Empty for a car without a name row.</summary>
    public static string NameOf(int trainId) =>
        MasterDataManager.Instance.GetMasterObjectNameData(trainId, GameDefs.OBJECT_TYPE_TRAIN)?.name ?? "";

    /// <summary>The name of the group that a car belongs to.</summary>
    public static string SeriesOf(int trainId)
    {
        var master = MasterDataManager.Instance;
        return master.GetTrainGroupTextData(master.GetMasterObjectTrainRarityData(trainId)?.group_id ?? trainId).text_data;
    }
}
