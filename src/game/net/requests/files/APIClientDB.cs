namespace Marbello.Game.Net;

/// <summary>Fetches the list of master files.</summary>
public sealed class APIClientDB() : APIRequest<ResponseClientDb>(Api.ClientDb.With(new()));
