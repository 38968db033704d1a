namespace Marbello.Protocol;

/// <summary>Draws from a gacha.</summary>
public sealed class PostGachaRoll : PostBase
{
    public int gacha_id;
    public int count;
}

/// <summary>What a draw gave.</summary>
public sealed class ResponseGachaRoll : ResponseBase
{
    public GachaResultData[] gacha_data = [];
    public GachaRecuclreData[] recycle_data = [];
    public GachaResultItemData[] item_list = [];

    /// <summary>Bonus points gained.</summary>
    public int bonus_point;
}

/// <summary>One thing drawn.</summary>
public sealed class GachaResultData
{
    /// <summary>For a car, its own id.</summary>
    public int id;

    public int object_id;

    /// <summary>For a rail or structure the number gained, for an item the new total.</summary>
    public int num;

    public int type;
    public int category;
    public int set_group;
}

/// <summary>A thing drawn and recycled at once.</summary>
public sealed class GachaRecuclreData
{
    public int object_id;
    public int num;
    public int type;
    public int category;
}

/// <summary>An item that came with a draw.</summary>
public sealed class GachaResultItemData
{
    public int item_id;
    public int num;
}
