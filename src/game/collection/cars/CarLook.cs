namespace Marbello.Game.Collection;

/// <summary>The colours and words by which cars are told apart.</summary>
public static class CarLook
{
    public const int TopRarity = 5;

    private const int FirstLettered = 2, LastLettered = 9;

    private static readonly Color[] RarityColors = [Theme.Steel, Theme.Green, Theme.Blue, Color.Hex(0x9160D6), Theme.Amber];


    public static Color RarityColor(int rarity) => RarityColors[Math.Clamp(rarity, 1, TopRarity) - 1];

    /// <summary>Empty for a category that the game does not know.</summary>
    /// <remarks>
    /// The last two follow their constants, as the content and the running sounds do: the words the other way round would
    /// call every electric locomotive a diesel and every diesel an electric locomotive.
    /// </remarks>
    public static string CategoryName(int category) => category switch
    {
        GameDefs.TRAIN_CATEGORY_SUBURBS => "近郊電車",
        GameDefs.TRAIN_CATEGORY_LIMITED_EXPRESS => "特急電車",
        GameDefs.TRAIN_CATEGORY_BULLET_TRAIN => "新幹線",
        GameDefs.TRAIN_CATEGORY_VAPOR => "蒸気機関車",
        GameDefs.TRAIN_CATEGORY_ELECTRICAL => "電気機関車",
        GameDefs.TRAIN_CATEGORY_DIESEL => "ディーゼル車",
        _ => "",
    };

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
