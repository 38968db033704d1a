using System.Globalization;

namespace Marbello.Game.GameData;

/// <summary>The short way to a text of the global table.</summary>
public static class GlobalText
{
    /// <summary>The text of a <see cref="GlobalTextId"/>, empty when the table has none.</summary>
    public static string Get(int id) => MasterDataManager.Instance.GetGlobalTextData(id).text_data;

    public static string Format(int id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), values);
}
