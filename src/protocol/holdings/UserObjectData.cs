namespace Marbello.Protocol;

/// <summary>The player's stock of one kind of rail piece or structure.</summary>
public sealed class UserObjectData
{
    public int object_id;
    public int type;
    public int category;

    /// <summary>Pieces that are not laid on any map.</summary>
    public int remain_count;

    public int have_count;
}
