namespace Marbello.Protocol;

/// <summary>The player's counters.</summary>
public sealed class UserInfo
{
    public int ticket_free;
    public int ticket_charge;
    public int bonus_point;
    public int park_point;

    /// <summary>An <see cref="EditorAccess"/>.</summary>
    public int map_edit_release;

    public int user_train_count;
    public int additional_max_train_count;
    public bool expansion_item_max_reached_flag;
    public int[] favorite_set_id = [];
    public int item_use_count;
    public int announcement_num;

    public int GetAllTicket => ticket_free + ticket_charge;
    public int GarageCapacity => Limits.GarageBaseCapacity + additional_max_train_count;

    /// <summary>Whether the garage is full, or would be with <paramref name="count"/> more cars.</summary>
    public bool IsGarageAtMaxCount(int count = 0) => user_train_count + count >= GarageCapacity;
}
