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
        Set<MissionConditionTextData>(
            MissionConditionTextData.ASSET_PATH, table => master.SetMissionConditionTextData(table.ToDictionary()));
        Set<MissionTextData>(MissionTextData.ASSET_PATH, table => master.SetMissionTextData(table.list));
        Set<GachaTextData>(GachaTextData.ASSET_PATH, table => master.SetGachaTextData(table.ToDictionary()));
        Set<TrainGroupTextData>(TrainGroupTextData.ASSET_PATH, table => master.SetTrainGroupTextData(table.ToDictionary()));
        Set<MapReleaseDrawData>(MapReleaseDrawData.ASSET_PATH, table => master.SetMapReleaseDrawData(table.list));
        Set<LoginBonusTextData>(LoginBonusTextData.ASSET_PATH, table => master.SetLoginBonusTextData(table.ToDictionary()));
        if (withTutorial)
            Set<TutorialTextData>(TutorialTextData.ASSET_PATH, table => master.SetTutorialTextData(table.list));
        Set<InformationTextData>(
            InformationTextData.ASSET_PATH, table => master.SetInformationTextData(table.ToDictionary()));
    }

    /// <summary>
    /// Hands a table, whose asset is named as its class, to the master data. A table whose file failed to load, or that
    /// cannot be read, is left out, and the master data keeps the one that it had.
    /// </summary>
    private static void Set<TTable>(string package, Action<TTable> set) where TTable : class
    {
        if (Packages.Take<TableAsset>(package, typeof(TTable).Name)?.ReadAs<TTable>() is { } table)
            set(table);
    }
}
