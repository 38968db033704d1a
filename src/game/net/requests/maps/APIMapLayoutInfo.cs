namespace Marbello.Game.Net;

/// <summary>Fetches the layout that the field is built from.</summary>
public sealed class APIMapLayoutInfo(int map_id, int event_id)
    : APIRequest<ResponseMapLayoutInfo>(Api.MapLayoutInfo.With(new() { map_id = map_id, event_id = event_id }))
{
    protected override void Store(ResponseMapLayoutInfo reply) => Running.MapRunningData = reply;
}
