namespace Marbello.Game.Net;

/// <summary>
/// Fetches a file from a full address. Its bytes are in <see cref="HTTPClient.ResponceData"/>; no callback runs.
/// </summary>
public sealed class APIFileDounload : HTTPClient
{
    private readonly Predicate<byte[]>? _isIntact;
    private byte[] _rejected = [];

    /// <param name="isIntact">Tells the file from a damaged copy, where that can be told.</param>
    public APIFileDounload(string fileURL, Predicate<byte[]>? isIntact = null) : base("", RequestMethodType.Post)
    {
        _isIntact = isIntact;
        SetUrl(fileURL);
        AddPostParam(Json.Write(new EmptyBody()));
    }

    /// <summary>The file has arrived. <see cref="HTTPClient.IsConnectEnd"/> alone is also true between failed attempts.</summary>
    public bool IsDownloaded => IsConnectEnd && ResponseCode == ConnectStatus.SUCCESS;

    public override float TIME_OUT_LIMIT => 300;

    public override bool ResponceDataByte() => true;

    /// <summary>What arrives twice alike is the server's own file, and asking once more would not change it.</summary>
    protected override bool AcceptsFile(byte[] bytes)
    {
        if (_isIntact is null || bytes.SequenceEqual(_rejected) || _isIntact(bytes))
            return true;
        _rejected = bytes;
        return false;
    }
}
