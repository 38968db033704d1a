namespace Marbello.Game.Net;

/// <summary>Reports that the player has taken a photo.</summary>
public sealed class APIMissonPhoto() : APIReport<ResponseBase>(Api.TakePicture);
