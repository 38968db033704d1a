using System.Globalization;
using System.Text;

namespace Marbello.Game.Net;

public abstract partial class HTTPClient
{
    private const string PlatformId = "1";

    private readonly OrderedDictionary<string, string> _requestParam = [];

    public static Dictionary<string, string> GetBaseHeader()
    {
        var (queue, device) = (ConnectionManager.Instance, Host.Current.Platform);
        var system = device.OperatingSystem.Split(' ')[^1];
        var headers = new Dictionary<string, string>
        {
            ["User-Agent"] = $"client/{GameSettings.AppVersion} ({PlatformId}/{system}; {device.DeviceModel})",
            ["Content-Type"] = "application/json; charset=UTF-8",
            [WireHeaders.UserId] = TextOf(PlayerPrefsData.UserID),
            [WireHeaders.UserUuid] = PlayerPrefsData.UUID,
            [WireHeaders.TableAllocate] = queue.TableAllocateValue ??= PlayerPrefsData.TableAllocateValue,
            [WireHeaders.ClientVersion] = GameSettings.AppVersion,
            [WireHeaders.Platform] = PlatformId,
        };
        if (queue.AccessToken is { } token)
            headers[WireHeaders.AccessToken] = token;
        if (queue.ClientDbVersion is { } version)
            headers[WireHeaders.ClientDbVersion] = version;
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

    public void AddParam(string key, object value) => _requestParam[key] = TextOf(value);

    public void AddParam<T>(string key, IReadOnlyCollection<T> values) => AddParam(key, Join($"&{key}=", values));

    public void AddCommaSeparatedParam<T>(string key, IReadOnlyCollection<T> values) => AddParam(key, Join(",", values));

    private static string Seal(string text) => ConnectCode.EscapeLongDataString(WireCipher.Encode(text));

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Join<T>(string separator, IEnumerable<T> values) =>
        string.Join(separator, values.Select(value => TextOf(value)));

    private static int NoStatus(string why)
    {
        DebugCommon.LogWarning(why);
        return ConnectStatus.NO_STATUS_HEADER;
    }
}
