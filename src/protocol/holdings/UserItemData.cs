namespace Marbello.Protocol;

/// <summary>The player's stock of one item.</summary>
public sealed class UserItemData
{
    public int item_id;
    public int category;
    public int num;
}
