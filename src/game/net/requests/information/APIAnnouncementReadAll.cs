namespace Marbello.Game.Net;

/// <summary>Marks every announcement as read.</summary>
public sealed class APIAnnouncementReadAll() : APIRequest<ResponseAnnouncement>(Api.AnnouncementRead);
