/*
 * Files the returned standing under the event id kept from the constructor, so it lands under the
 * event that was asked for.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the player's standing in an event.</summary>
public sealed class APIUserEvent(int event_id)
    : APIRequest<ResponseUserEvent>(Api.UserEvent.With(new() { event_id = event_id }))
{
    private readonly int _eventId = event_id;

    protected override void Store(ResponseUserEvent reply) => User.SetUserDataEvent(_eventId, reply.user_event_data);
}
