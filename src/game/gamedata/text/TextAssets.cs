namespace Marbello.Game.GameData;

/// <summary>Turns text assets into tables.</summary>
public static class TextAssets
{
    /// <summary>Reads an asset as the table that it holds, such as <see cref="EventTextData"/>; null when it holds none.</summary>
    public static TTable? ReadAs<TTable>(this TableAsset asset) where TTable : class
    {
        if (Json.TryRead<TTable>(asset.Text, out var table))
            return table;
        Log.Warning($"The text asset \"{asset.Name}\" is no {typeof(TTable).Name}.");
        return null;
    }

    /// <summary>Sets the built-in global table, the only one there is before the first download.</summary>
    public static void LoadGlobalText(this MasterDataManager master)
    {
        if (Host.Current.Get<BuiltinResources>().Load<TableAsset>(GameSettings.GLOBAL_TEXT_FILE)?.ReadAs<GlobalTextData>() is { } table)
            master.SetGlobalTextData(table.ToDictionary());
    }
}
