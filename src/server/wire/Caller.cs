namespace Marbello.Server;

/// <summary>What a request's headers claim about its sender. None of it is checked yet.</summary>
internal sealed class Caller(IHeaderDictionary headers)
{
    public int UserId { get; } = int.TryParse(headers[WireHeaders.UserId], CultureInfo.InvariantCulture, out var id) ? id : 0;

    public string Uuid { get; } = headers[WireHeaders.UserUuid].ToString();

    public string Token { get; } = headers[WireHeaders.AccessToken].ToString();

    public string DbVersion { get; } = headers[WireHeaders.ClientDbVersion].ToString();

    /// <summary>Null when the header is missing or is no version.</summary>
    public Version? ClientVersion { get; } =
        Version.TryParse(headers[WireHeaders.ClientVersion], out var version) ? version : null;
}
