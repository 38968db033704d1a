namespace Marbello.Protocol;

/// <summary>One owned car.</summary>
public sealed class UserTrainData
{
    /// <summary>Unique among the player's cars.</summary>
    public int id;

    /// <summary>The <c>train_id</c> of its master row.</summary>
    public int object_id;

    public int type;
    public int category;
}
