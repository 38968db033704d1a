namespace Marbello.Game.Net;

/// <summary>Fetches the player's objects in their short form, and stores nothing.</summary>
public sealed class APIUserObject()
    : APIRequest<ResponseUserObject>(new Endpoint<EmptyBody, ResponseUserObject>(Api.UserObject.Path));
