namespace Marbello.Protocol;

/// <summary>A kind of rail piece.</summary>
public sealed class MasterObjectRailData : IMasterRow
{
    public const string MASTER_NAME = "mst_object_rail";

    public int rail_id;
    public int category;
    public int enable;
    public int same_rail_id;

    /// <summary>In the unit of run distances.</summary>
    public int rail_length;

    public int sell_get_point;

    /// <summary>1: nothing may be joined to the start.</summary>
    public int s_joint_unable;

    /// <summary>1: nothing may be joined to the end.</summary>
    public int e_joint_unable;

    public int elevated_rail;
    public int elevated_rail_flag;
    public int rail_type;
    public int free_set_flag;
    public int map_joint_rail;

    static string IMasterRow.TableName => MASTER_NAME;
}
