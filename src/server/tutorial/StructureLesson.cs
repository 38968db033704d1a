namespace Marbello.Server;

/// <summary>Guards the ground of the structure lesson, which could never end if a site were built on.</summary>
internal static class StructureLesson
{
    /// <summary>While the lesson is due, a save is either the lesson's own or keeps its new pieces clear of the sites.</summary>
    public static void Inspect(Call call, int mapId, IReadOnlyList<LayoutInfoData> newPieces)
    {
        if (call.Player.Tutorial.Step != UserTutorial.TUTORIAL_STATE_MAP_RAIL_END)
            return;

        var sites = call.Masters.LessonSites.Where(site => site.MapId == mapId).ToList();
        if (sites.Any(site => newPieces.Any(piece => piece.object_id == site.StructureId)))
            call.Player.Tutorial.Reach(UserTutorial.TUTORIAL_STATE_TUTORIAL_2_END);
        else if (sites.Any(site => newPieces.Any(piece => MayTouch(call.Masters, piece, site))))
            throw Refusal.NotNow("建物のレッスンで使う空き地の近くには、\nまだレールを置けません。");
    }

    private static bool MayTouch(Masters masters, LayoutInfoData piece, LessonSiteRow site)
    {
        var reach = site.Radius + (masters.Rails.Find(piece.object_id)?.rail_length ?? 0) / 2f;
        return Vector2.Distance(new(piece.x, piece.z), new(site.X, site.Z)) < reach;
    }
}
