using System.Globalization;
using System.Text;

namespace Marbello.Game.Net;

public abstract partial class HTTPClient
{
    public const string USERID_HEADER_KEY = WireHeaders.UserId;
    public const string ACCESS_TOKEN_HEADER_KEY = WireHeaders.AccessToken;
    public const string PLATFORM_HEADER_KEY = WireHeaders.Platform;
    public const string TABLE_ALLOCATE_KEY = WireHeaders.TableAllocate;
    public const string TABLE_CLIENT_VERSION = WireHeaders.ClientVersion;
    public const string TABLE_CLIENT_DB_VERSION = WireHeaders.ClientDbVersion;
    public const string TABLE_USER_UUID = WireHeaders.UserUuid;
    public const string TABLE_SERVER_DATA = WireHeaders.ServerDate;
    public const string TABLE_DATA_CHANGE_TIMING = WireHeaders.DateChangeTiming;

    /// <summary>Bodies and replies are enciphered. The server understands nothing else.</summary>
    public const bool AES256_CODE = true;

    private const string PlatformId = "1";

    private OrderedDictionary<string, string> _requestParam = [];

    public static Dictionary<string, string> GetBaseHeader()
    {
        var (queue, device) = (ConnectionManager.Instance, Host.Current.Platform);
        var system = device.OperatingSystem.Split(' ')[^1];
        var headers = new Dictionary<string, string>
        {
            ["User-Agent"] = $"client/{GameSettings.AppVersion} ({PlatformId}/{system}; {device.DeviceModel})",
            ["Content-Type"] = "application/json; charset=UTF-8",
            [USERID_HEADER_KEY] = TextOf(PlayerPrefsData.UserID),
            [TABLE_USER_UUID] = PlayerPrefsData.UUID,
            [TABLE_ALLOCATE_KEY] = queue.TableAllocateValue ??= PlayerPrefsData.TableAllocateValue,
            [TABLE_CLIENT_VERSION] = GameSettings.AppVersion,
            [PLATFORM_HEADER_KEY] = PlatformId,
        };
        if (queue.AccessToken is { } token)
            headers[ACCESS_TOKEN_HEADER_KEY] = token;
        if (queue.ClientDbVersion is { } version)
            headers[TABLE_CLIENT_DB_VERSION] = version;
        return headers;
    }

    public static byte[] CreateRequestPostParam(string json) => Encoding.UTF8.GetBytes(Seal(json));

    /// <summary>The address of the GET form: its whole query is enciphered like a body.</summary>
    public static string CreateRequestGetUrl(IReadOnlyDictionary<string, string> query, string baseUrl) =>
        query.Count == 0 ? baseUrl : $"{baseUrl}?{Seal(string.Join('&', query.Select(pair => $"{pair.Key}={pair.Value}")))}";

    /// <summary>The code of a line such as "HTTP/1.1 503 Service Unavailable".</summary>
    public static int ParseResponseCode(string statusLine)
    {
        if (statusLine.Split(' ') is not [_, var part, _, ..])
            return NoStatus("invalid response status: " + statusLine);
        return int.TryParse(part, CultureInfo.InvariantCulture, out var code) ? code : NoStatus("invalid response code: " + part);
    }

    /// <summary>The text of a reply. An empty one stays empty.</summary>
    public static string ParseResponceData(string reply) => AES256_CODE && reply != "" ? WireCipher.Decode(reply) : reply;

    /// <summary>Starts the query of the GET form afresh.</summary>
    public OrderedDictionary<string, string> GetBaseRequestParam() => _requestParam = [];

    public void AddParam(string key, object value) => _requestParam[key] = TextOf(value);

    public void AddParam<T>(string key, IReadOnlyCollection<T> values) => AddParam(key, Join($"&{key}=", values));

    public void AddCommaSeparatedParam<T>(string key, IReadOnlyCollection<T> values) => AddParam(key, Join(",", values));

    private static string Seal(string text) => ConnectCode.EscapeLongDataString(AES256_CODE ? WireCipher.Encode(text) : text);

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Join<T>(string separator, IEnumerable<T> values) =>
        string.Join(separator, values.Select(value => TextOf(value)));

    private static int NoStatus(string why)
    {
        DebugCommon.LogWarning(why);
        return ConnectStatus.NO_STATUS_HEADER;
    }
}
