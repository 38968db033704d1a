namespace Marbello.Game.Net;

/// <summary>One request to a server: its address and body, which never change, and how its last attempt went.</summary>
public abstract partial class HTTPClient
{
    /// <summary>How often a request that got no usable reply is sent again before the player is asked.</summary>
    public const int RETRY_COUNT = 5;

    private readonly RequestMethodType _requestMethod;
    private string _url = "";
    private string _requestParamJson = "";

    /// <summary>A GET without an address, which <see cref="SetUrl"/> gives it.</summary>
    protected HTTPClient() { }

    protected HTTPClient(string path, RequestMethodType method) =>
        (_url, _requestMethod) = (GameSettings.GetHostUrl() + path, method);

    public enum RequestMethodType { Get, Post }

    public string Url => _url;

    /// <summary>
    /// The caller's success callbacks, which get the reply, or null from a call that only reports.
    /// <see cref="RequestExtensions"/> adds to them.
    /// </summary>
    public Action<ResponseBase?>? ConnectSucsessHandler { get; set; }

    /// <summary>The caller's failure callbacks, which the queue calls once the player has given the request up.</summary>
    public Action<Error?>? ConnectFailedHandler { get; set; }

    /// <summary>
    /// The server's error codes to which the caller gives an answer of its own: the queue shows none of its notices for
    /// them, drops the request and hands the error to <see cref="ConnectFailedHandler"/> at once.
    /// </summary>
    public IReadOnlySet<int> OwnAnswers { get; set; } = new HashSet<int>();

    /// <summary>Sent, and not yet answered with success.</summary>
    public bool IsConnecting { get; private set; }

    /// <summary>An attempt has been judged. It stays true while a silent re-send runs.</summary>
    public bool IsConnectEnd { get; private set; }

    public float IsProgressValue { get; private set; }

    /// <summary>The status of the last reply, or a <see cref="ConnectStatus"/>.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>The bytes of the last good reply.</summary>
    public byte[] ResponceData { get; private set; } = [];

    public ResponseErrorData ErrorData { get; private set; } = new();

    public bool IsSuccess => ErrorData.errorCode == ConnectStatus.SUCCESS;

    /// <summary>The screen takes no presses while this request is on its way.</summary>
    internal bool HoldsScreen { get; set; } = true;

    /// <summary>Seconds to wait for a reply.</summary>
    public virtual float TIME_OUT_LIMIT => 20;

    public void AddPostParam(string json) => _requestParamJson = json;

    public void SetUrl(string url) => _url = url;

    /// <summary>True where the reply stays raw bytes, neither deciphered nor read.</summary>
    public virtual bool ResponceDataByte() => false;

    /// <summary>False where the request must go through even though the day has changed.</summary>
    public virtual bool TimeChangeReLogin() => true;

    /// <summary>Deciphers and reads a reply's body; null when it is no reply to this request.</summary>
    protected virtual ResponseBase? ReadReply(string body) => null;

    protected virtual void ConnectSuccess(ResponseBase reply) => ConnectSucsessHandler?.Invoke(reply);

    /// <summary>Runs for every attempt that got no usable reply, also for those that are then sent again.</summary>
    protected virtual void ConnectFailed(Error error) { }

    /// <summary>How an attempt can end, besides any other HTTP status and the server's error codes.</summary>
    public static class ConnectStatus
    {
        public const int TIMEOUT = -1;
        public const int SUCCESS = 200;
        public const int CONNECT_ERROR = 400;
        public const int AUTH_ERROR = 401;
        public const int ILLEGAL_PROCESS = 403;
        public const int NOT_FOUND = 404;
        public const int SERVER_ERROR = 500;

        /// <summary>No reply came, or one that broke off or cannot be read.</summary>
        public const int CLIENT_ERROR = 1000;
        public const int NO_STATUS_HEADER = 1001;
    }
}
