/*
 * Pairs an item id with one integer value, as a row of mst_item_effect.
 */
namespace Marbello.Protocol;

/// <summary>How strongly an item acts.</summary>
public sealed class MasterItemEffect : IMasterRow
{
    public const string MASTER_NAME = "mst_item_effect";

    public int item_id;
    public int value;

    static string IMasterRow.TableName => MASTER_NAME;
}
