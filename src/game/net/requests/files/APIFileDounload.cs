namespace Marbello.Game.Net;

/// <summary>
/// Fetches a file from a full address. Its bytes are in <see cref="HTTPClient.ResponceData"/>; no callback runs.
/// </summary>
public sealed class APIFileDounload : HTTPClient
{
    public APIFileDounload(string fileURL) : base("", RequestMethodType.Post)
    {
        SetUrl(fileURL);
        AddPostParam(Json.Write(new EmptyBody()));
    }

    /// <summary>
    /// The file has arrived with any status from 200 to 299. <see cref="HTTPClient.IsConnectEnd"/> alone is also true
    /// between failed attempts.
    /// </summary>
    public bool IsDownloaded => IsConnectEnd && IsSuccess;

    public override float TIME_OUT_LIMIT => 300;

    public override bool ResponceDataByte() => true;
}
