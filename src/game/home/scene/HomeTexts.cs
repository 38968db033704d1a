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

        // A table whose file failed to load is left out, and the master data keeps the one that it had.
        var master = MasterDataManager.Instance;
        if (Table<MissionConditionTextData>(MissionConditionTextData.ASSET_PATH) is { } conditions)
            master.SetMissionConditionTextData(conditions.ToDictionary());
        if (Table<MissionTextData>(MissionTextData.ASSET_PATH) is { } missions)
            master.SetMissionTextData(missions.list);
        if (Table<GachaTextData>(GachaTextData.ASSET_PATH) is { } gachas)
            master.SetGachaTextData(gachas.ToDictionary());
        if (Table<TrainGroupTextData>(TrainGroupTextData.ASSET_PATH) is { } groups)
            master.SetTrainGroupTextData(groups.ToDictionary());
        if (Table<MapReleaseDrawData>(MapReleaseDrawData.ASSET_PATH) is { } releases)
            master.SetMapReleaseDrawData(releases.list);
        if (Table<LoginBonusTextData>(LoginBonusTextData.ASSET_PATH) is { } bonuses)
            master.SetLoginBonusTextData(bonuses.ToDictionary());
        if (withTutorial && Table<TutorialTextData>(TutorialTextData.ASSET_PATH) is { } pages)
            master.SetTutorialTextData(pages.list);
        if (Table<InformationTextData>(InformationTextData.ASSET_PATH) is { } information)
            master.SetInformationTextData(information.ToDictionary());
    }

    /// <summary>A table's asset is named as its class; null when it is missing.</summary>
    private static TTable? Table<TTable>(string package) where TTable : class, new() =>
        Packages.Take<TableAsset>(package, typeof(TTable).Name)?.ReadAs<TTable>();
}
