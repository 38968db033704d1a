namespace Marbello.Protocol;

/// <summary>One kind of car at one rarity.</summary>
public sealed class MasterObjectTrainRarity : IMasterRow
{
    public const string MASTER_NAME = "mst_object_train_rarity";

    /// <summary>What owned cars and draws carry as their object id.</summary>
    public int train_id;

    public int base_id;
    public int rarity;

    /// <summary>Shared by the cars that form one train.</summary>
    public int group_id;

    /// <summary>The car's place in a formation: see <see cref="CarPlaces"/>.</summary>
    public int id;

    public int category;
    public int max_speed;
    public int max_distance;
    public float recovery_point;

    static string IMasterRow.TableName => MASTER_NAME;
}
