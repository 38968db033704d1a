namespace Marbello.Server;

/// <summary>Judges a layout that the editor posts.</summary>
internal static class LayoutCheck
{
    /// <summary>Far beyond any map's edge, in metres.</summary>
    private const float MaxCoordinate = 10_000;
    private const int NormalRailType = 0;

    /// <summary>Refuses the whole layout when any entry is unusable or the player lacks a piece.</summary>
    public static void Verify(Call call, OwnedMap map, LayoutInfoData[] layout)
    {
        var limit = call.Masters.Tuning.MaxLayoutEntries;
        if (layout.Length > limit)
            throw Refusal.Invalid($"1つのマップに置けるレールと建物は{limit}個までです。");
        if (!layout.All(entry => IsWellFormed(entry) && IsPlaceable(call.Masters, entry))
            || layout.DistinctBy(entry => entry.layout_id).Count() < layout.Length)
            throw Refusal.Invalid("レイアウトの内容が正しくありません。");

        foreach (var (objectId, count) in layout.CountBy(entry => entry.object_id))
        {
            if (count > call.Player.SparePieces(objectId) + map.Laid.GetValueOrDefault(objectId))
                throw Refusal.NotEnough();
        }
    }

    /// <summary>The pieces that stand where none like them stood. Layout ids tell nothing: each save renumbers.</summary>
    public static List<LayoutInfoData> NewPieces(LayoutInfoData[] before, LayoutInfoData[] after) =>
    [
        .. after.Where(entry => !before.Any(old =>
            old.object_id == entry.object_id && Vector2.Distance(new(old.x, old.z), new(entry.x, entry.z)) < 1)),
    ];

    // Written so that NaN fails.
    private static bool IsWellFormed(LayoutInfoData entry) =>
        entry is { layout_id: >= LayoutRow.FirstOwnLayoutId, init_display_flag: 1 }
        && Math.Abs(entry.x) <= MaxCoordinate
        && Math.Abs(entry.y) <= MaxCoordinate
        && Math.Abs(entry.z) <= MaxCoordinate
        && float.IsFinite(entry.rotation);

    private static bool IsPlaceable(Masters masters, LayoutInfoData entry) => entry.type switch
    {
        ObjectTypes.Rail => masters.Rails.Find(entry.object_id) is { rail_type: NormalRailType },
        ObjectTypes.Structure => masters.Structures.Has(entry.object_id),
        _ => false,
    };
}
