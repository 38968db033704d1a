/*
 * Gives an item id its category and sort id, as a row of mst_item.
 */
namespace Marbello.Protocol;

/// <summary>A kind of item.</summary>
public sealed class MasterObjectItemData : IMasterRow
{
    public const string MASTER_NAME = "mst_item";

    public int item_id;
    public int category;
    public int sort_id;

    static string IMasterRow.TableName => MASTER_NAME;
}
