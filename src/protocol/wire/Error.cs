namespace Marbello.Protocol;

/// <summary>Why a request failed. Code 0 means that it did not.</summary>
public sealed class Error(int code, string message = "", string url = "", string start = "", string end = "")
{
    public int code = code;
    public string message = message;

    /// <summary>Where the new version is, for <see cref="ErrorCodes.VersionUpdate"/>.</summary>
    public string url = url;

    /// <summary>
    /// With <see cref="end"/>, the period of <see cref="ErrorCodes.PlannedMaintenance"/> as <see cref="WireDate"/>s.
    /// </summary>
    public string start = start;
    public string end = end;

    public Error() : this(0) { }

    public enum CodeType { NO_ERROR, JSON_PARSE_FAILED, CONNECTION_TIMEDOUT }

    // A reply may send null for a text, which reads as the empty text, like an absent one.
    public int Code => code;
    public string Message => message ?? "";
    public string Url => url ?? "";
    public string Start => start ?? "";
    public string End => end ?? "";

    /// <summary>The type's name, as the client's callers expect of a failure record.</summary>
    public override string ToString() => nameof(Error);
}
