namespace Marbello.Protocol;

/// <summary>A number that tunes the game.</summary>
public sealed class MasterParameter : IMasterRow
{
    public const string MASTER_NAME = "mst_parameter";

    /// <summary>This id plus a number of passenger cars is the row of their point multiplier.</summary>
    public const int FirstLinkId = 100;

    public int parameter_id;
    public float parameter_value;

    static string IMasterRow.TableName => MASTER_NAME;
}
