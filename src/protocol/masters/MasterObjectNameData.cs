namespace Marbello.Protocol;

/// <summary>The name, description and asset files of a car, rail, structure or item.</summary>
public sealed class MasterObjectNameData : IMasterRow
{
    public const string MASTER_NAME = "mst_object_name";

    public int base_id;
    public string name = "";
    public string asset_bundle_3d = "";
    public string asset_bundle_2d = "";
    public string camera_info_file = "";
    public string obj_file_name = "";
    public string icon_image_name = "";
    public string info = "";

    static string IMasterRow.TableName => MASTER_NAME;
}
