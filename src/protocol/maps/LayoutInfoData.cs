namespace Marbello.Protocol;

/// <summary>One rail piece or structure of a map's layout.</summary>
public sealed class LayoutInfoData
{
    public int object_id;

    /// <summary>1 to 99 for the map's fixed pieces, from 101 for the player's.</summary>
    public int layout_id;

    public int type;

    /// <summary>0: nothing is built for the entry.</summary>
    public int init_display_flag;

    /// <summary>Mirrored: the piece stands at -x in the world.</summary>
    public float x;

    public float y;
    public float z;

    /// <summary>Degrees, mirrored like x.</summary>
    public float rotation;
}
