namespace Marbello.Game.Net;

/// <summary>Reports that a collaboration page was visited.</summary>
public sealed class APIMissionCollaboClear(int collabo_id)
    : APIReport<ResponseBase>(Api.MissionCollabo.With(new() { collabo_id = collabo_id }));
