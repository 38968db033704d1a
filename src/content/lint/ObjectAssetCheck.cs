/*
 * Walks the object name rows and looks up what they point to in the built packages. The local
 * function Require does each lookup from a pair of columns, one for the package and one for the
 * asset.
 */
namespace Marbello.Content;

/// <summary>Every object has a name and an icon, and the model and camera file that its row names.</summary>
public sealed class ObjectAssetCheck : ContentCheck
{
    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var row in content.Rows("mst_object_name"))
        {
            if (row.Text("name") == "")
            {
                lint.Error(row.Origin, "the object has no name");
            }
            // The icon is required of each object, whereas the model and the camera file are
            // looked up just when their own columns are filled.
            Require(row, "asset_bundle_2d", "icon_image_name", AssetKind.Sprite);
            if (row.Text("asset_bundle_3d") != "")
            {
                Require(row, "asset_bundle_3d", "obj_file_name", AssetKind.Model);
            }
            if (row.Text("camera_info_file") != "")
            {
                // The camera file is sought in the 3D package, beside the model, as a text asset.
                Require(row, "asset_bundle_3d", "camera_info_file", AssetKind.Text);
            }
        }

        void Require(TableRow row, string packageColumn, string nameColumn, AssetKind kind)
        {
            var (package, name) = (row.Text(packageColumn), row.Text(nameColumn));
            // A missing package is reported alone, without a second error about the asset it would
            // have held.
            if (!content.HasPackage(package))
            {
                lint.Error(row.Origin, $"{packageColumn}: nothing makes the package \"{package}\"");
            }
            else if (!content.HasAsset(package, name, kind))
            {
                lint.Error(row.Origin, $"{nameColumn}: \"{package}\" holds no {kind.ToString().ToLowerInvariant()} \"{name}\"");
            }
        }
    }
}
