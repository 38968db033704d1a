namespace Marbello.Protocol;

/// <summary>Uses an item on a formation.</summary>
public sealed class PostUseItem : PostBase
{
    public int item_id;
    public int num;
    public int set_id;
}
