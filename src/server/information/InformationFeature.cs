/*
 * Serves the announcement page and its unread count, the banners and the legal pages' addresses.
 * The client is given a URL and fetches the page separately; only MarkRead moves the player's read
 * mark, so opening the page leaves the count as it was.
 */
namespace Marbello.Server;

/// <summary>Announcements, the home screen's banners and the addresses of the legal pages.</summary>
public sealed class InformationFeature : Feature
{
    private const string AnnouncementPath = "announcement/list";

    public override void Map(Routes routes)
    {
        routes.On(Api.Announcement, Announcements);
        routes.On(Api.AnnouncementRead, MarkRead);
        routes.Query(Api.Banner, ListBanners);
        routes.Query(Api.Bylaw, (call, request) => new() { url = call.UrlOf(call.Masters.Bylaws[request.bylaw_id].Path) });
        routes.Page(AnnouncementPath, AnnouncementPage);
    }

    /// <summary>
    /// Works by comparing ids: with announcements 1 to 5 and a read mark of 3, the count is 2.
    /// </summary>
    internal static int UnreadCount(Call call) =>
        call.Masters.Announcements.Count(row => row.AnnouncementId > call.Player.LastAnnouncementRead);

    private static ResponseAnnouncement Announcements(Call call) => new() { url = call.UrlOf(AnnouncementPath) };

    private static ResponseAnnouncement MarkRead(Call call)
    {
        // Marks everything up to the highest id as read. DefaultIfEmpty makes that 0 when there
        // are no announcements, where Max alone would throw.
        call.Player.LastAnnouncementRead = call.Masters.Announcements.Select(row => row.AnnouncementId).DefaultIfEmpty().Max();
        return Announcements(call);
    }

    /// <summary>
    /// An empty url stays empty instead of becoming an address on this server.
    /// </summary>
    private static ResponseBannerList ListBanners(Call call) => new()
    {
        banner =
        [
            .. call.Masters.Banners.Select(row => new MasterBannerData
            {
                announcement_id = row.announcement_id,
                scene = row.scene,
                url = row.url is "" ? "" : call.UrlOf(row.url),
            }),
        ],
    };

    private static string AnnouncementPage(Visit visit, PageQuery _) => Html.Page(
        "お知らせ",
        visit.Masters.Announcements
            .OrderByDescending(row => row.AnnouncementId)
            .Select(row => Html.Join(Html.Heading(row.Title), Html.Paragraph(row.Text))));
}
