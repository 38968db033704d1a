namespace Marbello.Game.Home;

/// <summary>Loads the downloaded text tables into the master data.</summary>
public static class HomeTexts
{
    public static Steps Load(bool withTutorial)
    {
        List<string> files =
        [
            MissionTextData.ASSET_PATH, TrainGroupTextData.ASSET_PATH, MapReleaseDrawData.ASSET_PATH, GachaTextData.ASSET_PATH,
            InformationTextData.ASSET_PATH, LoginBonusTextData.ASSET_PATH,
        ];
        if (withTutorial)
            files.Add(TutorialTextData.ASSET_PATH);
        yield return Packages.Load(AssetUseType.Home, files);

        var master = MasterDataManager.Instance;
        master.SetMissionConditionTextData(Table<MissionConditionTextData>(MissionConditionTextData.ASSET_PATH).ToDictionary());
        master.SetMissionTextData(Table<MissionTextData>(MissionTextData.ASSET_PATH).list);
        master.SetGachaTextData(Table<GachaTextData>(GachaTextData.ASSET_PATH).ToDictionary());
        master.SetTrainGroupTextData(Table<TrainGroupTextData>(TrainGroupTextData.ASSET_PATH).ToDictionary());
        master.SetMapReleaseDrawData(Table<MapReleaseDrawData>(MapReleaseDrawData.ASSET_PATH).list);
        master.SetLoginBonusTextData(Table<LoginBonusTextData>(LoginBonusTextData.ASSET_PATH).ToDictionary());
        if (withTutorial)
            master.SetTutorialTextData(Table<TutorialTextData>(TutorialTextData.ASSET_PATH).list);
        master.SetInformationTextData(Table<InformationTextData>(InformationTextData.ASSET_PATH).ToDictionary());
    }

    /// <summary>A table's asset is named as its class. One that is missing has no rows.</summary>
    private static TTable Table<TTable>(string package) where TTable : class, new() =>
        Packages.Take<TableAsset>(package, typeof(TTable).Name)?.ReadAs<TTable>() ?? new();
}
