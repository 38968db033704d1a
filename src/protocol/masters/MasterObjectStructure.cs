namespace Marbello.Protocol;

/// <summary>A kind of building or scenery.</summary>
public sealed class MasterObjectStructure : IMasterRow
{
    public const string MASTER_NAME = "mst_object_structure";

    public int structure_id;
    public int category;
    public int view_point;
    public int population_point;
    public int sell_get_point;
    public int enable;
    public int ability_value;
    public int group;
    public int initial_set;

    /// <summary>The diorama type times 1000, plus the road type.</summary>
    public int diorama_type;

    public bool overlap;

    static string IMasterRow.TableName => MASTER_NAME;
}
