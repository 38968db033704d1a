namespace Marbello.Protocol;

/// <summary>Replaces the list of favourite formations.</summary>
public sealed class PostUserFavoriteTrain : PostBase
{
    public int[] set_id = [];
}
