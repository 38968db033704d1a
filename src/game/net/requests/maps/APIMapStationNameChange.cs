namespace Marbello.Game.Net;

/// <summary>Renames a map's stations.</summary>
public sealed class APIMapStationNameChange(PostMapStationNameChange body)
    : APIRequest<ResponseMapLayoutInfo>(Api.StationNameChange.With(body));
