namespace Marbello.Protocol;

/// <summary>One entry of the picture book.</summary>
public sealed class UserBookData
{
    public int train_id;
    public bool open_flag;
    public bool new_flag;
}
