namespace Marbello.Server;

public sealed partial class Masters
{
    public IReadOnlyList<AnnouncementRow> Announcements => field ??= Rows<AnnouncementRow>("announcement");

    /// <summary>A banner's <c>url</c> may be a path on this server.</summary>
    public IReadOnlyList<MasterBannerData> Banners => field ??= Rows<MasterBannerData>("banner");

    public Table<BylawRow> Bylaws => field ??= Keyed<BylawRow>("bylaw", row => row.BylawId);
}
