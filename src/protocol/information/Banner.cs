namespace Marbello.Protocol;

/// <summary>The home screen's banners.</summary>
public sealed class ResponseBannerList : ResponseBase
{
    /// <summary>Null when the reply has none, which leaves the banners that the client has; an empty list has none.</summary>
    public MasterBannerData[]? banner;
}

/// <summary>A banner: its picture, and the page or screen that it leads to.</summary>
public sealed class MasterBannerData
{
    public int announcement_id;
    public string img = "";
    public string url = "";
    public int scene;
}
