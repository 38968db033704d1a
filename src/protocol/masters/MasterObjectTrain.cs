/*
 * Holds the figures of a car kind that do not vary by rarity, as a row type that MasterTables
 * lists under its TableName.
 */
namespace Marbello.Protocol;

/// <summary>A kind of car: what all its rarities share.</summary>
public sealed class MasterObjectTrain : IMasterRow
{
    public const string MASTER_NAME = "mst_object_train";

    /// <summary>
    /// MasterObjectTrainRarity rows carry this id too, whereas owned cars and draws carry their
    /// train_id.
    /// </summary>
    public int base_id;
    public float acceleration;
    public float brake_point;
    public int enable;
    public int required_train;
    public int set_limit;
    public int max_set_limit;
    public int concrete_rail_flag;
    public int get_base_bonus_point;
    public int get_base_rarity_ticket;
    public int get_base_train_ticket;
    public float rear_to_front_wheel_joint;
    public float rear_joint;
    public float front_joint;
    public int mascon;
    public int permission_type;

    static string IMasterRow.TableName => MASTER_NAME;
}
