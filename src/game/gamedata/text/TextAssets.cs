namespace Marbello.Game.GameData;

/// <summary>Turns text assets into tables.</summary>
public static class TextAssets
{
    /// <summary>Reads an asset as the table that it holds, such as <see cref="EventTextData"/>.</summary>
    public static TTable ReadAs<TTable>(this TableAsset asset) => Json.Read<TTable>(asset.Text);

    /// <summary>Sets the built-in global table, the only one there is before the first download.</summary>
    public static void LoadGlobalText(this MasterDataManager master)
    {
        if (Host.Current.Get<BuiltinResources>().Load<TableAsset>(GameSettings.GLOBAL_TEXT_FILE) is { } asset)
            master.SetGlobalTextData(asset.ReadAs<GlobalTextData>().ToDictionary());
    }
}
