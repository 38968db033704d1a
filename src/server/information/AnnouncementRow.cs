namespace Marbello.Server;

/// <summary>One entry of the announcement page. A newer one has a higher id.</summary>
public sealed record AnnouncementRow(int AnnouncementId, string Title, string Text);
