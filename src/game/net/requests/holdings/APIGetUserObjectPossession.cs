/*
 * Hands rails, structures and cars to ReplaceObjects in one call, and sends no notification of its
 * own.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the player's rails, structures and cars.</summary>
public sealed class APIGetUserObjectPossession() : APIRequest<ResponseUserObjectPossession>(Api.UserObject)
{
    protected override void Store(ResponseUserObjectPossession reply) =>
        Owned.ReplaceObjects(reply.user_object_rail, reply.user_object_structure, reply.user_object_train);
}
