namespace Marbello.Protocol;

/// <summary>The thirteen master tables, and how their part files are named.</summary>
public static class MasterTables
{
    /// <summary>Each table's <c>mst_name</c> with the type of its rows.</summary>
    public static IReadOnlyList<(string Name, Type Row)> All { get; } =
    [
        Of<MasterObjectRailData>(), Of<MasterObjectStructure>(), Of<MasterObjectTrain>(), Of<MasterObjectTrainRarity>(),
        Of<MasterObjectNameData>(), Of<MasterObjectItemData>(), Of<MasterItemEffect>(), Of<MasterMap>(), Of<MasterMapRelease>(),
        Of<MasterMapConnect>(), Of<MasterParameter>(), Of<MasterCollaboMissionData>(), Of<MasterEventStationName>(),
    ];

    /// <summary>The file name of a table's part, counted from 0.</summary>
    public static string PartFileName(string table, int part) => $"{table}_{part}.txt";

    private static (string, Type) Of<T>() where T : IMasterRow => (T.TableName, typeof(T));
}
