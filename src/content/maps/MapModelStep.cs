/*
 * Runs one job per map file and turns the map into its client packages. The map is read and laid
 * out as a diorama, from which the pictures, the model and the edit limits are all made. Model and
 * edit limits share one palette, whose textures are added at the end.
 */
namespace Marbello.Content.Maps;

/// <summary>Builds each map's model, edit limits and pictures.</summary>
public sealed class MapModelStep : ContentStep
{
    public override IEnumerable<string> Jobs(SourceFiles files) => MapReader.Files(files);

    public override void Build(StepContext step)
    {
        var map = MapReader.Read(step.Files, step.Job);
        var diorama = new Diorama(map);
        // The home map skips both the view budget and the 2D pictures.
        if (!map.IsHome)
        {
            ViewBudget.Check(diorama);
            MapPictures.AddTo(step.Package($"2D/map/2D_map_{map.Id:00}.dat"), diorama);
        }

        // The model is named by resources_id, by which RowAssetCheck looks for it, while the
        // pictures above go by the map's own id.
        string name = $"map_{map.Row.resources_id:00}";
        var (package, palette) = (step.Package($"3D/map/{name}.dat"), new Palette(name));

        // The field sets the model down at the level of the ground.
        var lift = Vector3.UnitY * -Gauge.Ground;
        var model = new Node(name) { palette.Part("ground", diorama.Ground.Moved(lift)) };
        // Release 0 becomes the plain "scenery" node and other releases get a node of their own;
        // releases without scenery get none.
        foreach (var (releaseId, scenery) in diorama.Site.SceneryByRelease.Where(part => part.Value.Count > 0))
            model.Add(palette.Part(releaseId == 0 ? "scenery" : MapRows.ReleaseNode(releaseId), scenery.Moved(lift)));
        Sky.AddTo(model, package, new(map.Id));

        package.AddModel(EditLimits.Build($"{name}_camera_rect", diorama.Site, palette));
        package.AddModel(model);
        foreach (var texture in palette.Textures())
            package.AddSprite(texture.Name, texture);
    }
}
