/*
 * Turns the rows of the piece table into game content, one job per family. For each piece of the
 * family, Build writes a model, a line file, icons and perhaps a camera file, then the master rows
 * that refer to them by name. ModelName ties these together, so a change to it has to reach the
 * files and rows alike. The palette is shared by the whole family and gives up its textures only
 * after the last model is built.
 */
using static System.FormattableString;

namespace Marbello.Content.Rails;

/// <summary>Builds each family of rail pieces: models, lines, camera files, icons and master rows.</summary>
public sealed class RailStep : ContentStep
{
    private const string EditorIcons = "2D/MapEdit/";
    /// <summary>
    /// The most triangles that a model may have: this for pieces of type Normal, LandmarkBudget for
    /// the rest.
    /// </summary>
    private const int TrackBudget = 2000;
    private const int LandmarkBudget = 5000;

    /// <summary>
    /// The family names become the jobs, and Build compares each row's family with step.Job to find
    /// its pieces.
    /// </summary>
    public override IEnumerable<string> Jobs(SourceFiles files) =>
        RailPiece.ReadAll(files).Select(piece => piece.Family).Distinct();

    public override void Build(StepContext step)
    {
        // These paths name the packages and also go into the master row, so that both agree.
        var (models, icons) = ($"3D/rail/{step.Job}.dat", $"2D/rail/{step.Job}.dat");
        var (package, palette) = (step.Package(models), new Palette(step.Job));
        // Reads the rows rather than using ReadAll, because the origin of each is needed for error
        // messages and for the master rows.
        foreach (var row in step.Files.ReadCsv<RailPiece>(RailPiece.Source).Where(row => row.Value.Family == step.Job))
        {
            var piece = row.Value;
            package.AddModel(Model(piece, palette, row.Origin));
            package.AddText(piece.ModelName, LineFile(piece));
            AddIcons(step, piece, step.Package(icons));

            var cameras = RailCameras.Of(piece);
            // An empty name in the master row means that the piece has no cameras; no file is
            // written then.
            string cameraFile = cameras.Length > 0 ? piece.ModelName + "_camera" : "";
            if (cameras.Length > 0)
                package.AddText(
                    cameraFile, string.Join('\n', cameras.Select(at => Invariant($"{at.X:0.##},{at.Y:0.##},{at.Z:0.##}"))));

            MasterObjectNameData name = new()
            {
                base_id = piece.RailId,
                name = piece.Name,
                info = piece.Info,
                asset_bundle_3d = models,
                asset_bundle_2d = icons,
                obj_file_name = piece.ModelName,
                icon_image_name = piece.ModelName,
                camera_info_file = cameraFile,
            };
            step.AddRows(MasterObjectNameData.MASTER_NAME, [name], row.Origin);
            step.AddRows(MasterObjectRailData.MASTER_NAME, [MasterRow(piece)], row.Origin);
            // One row per line, so a branch adds two.
            step.AddRows(RailLineShape.Table, LineShapes(piece), row.Origin);
        }

        // Has to follow the loop, since the models register their paints with the palette as they
        // are built.
        foreach (var texture in palette.Textures())
            package.AddSprite(texture.Name, texture);
    }

    private static Node Model(RailPiece piece, Palette palette, Origin origin)
    {
        var parts = RailModels.Parts(piece);
        // Counted over all parts together. A model over its budget stops the build with an error
        // that points to its row.
        int triangles = parts.Sum(part => part.Count), budget = piece.Type == RailType.Normal ? TrackBudget : LandmarkBudget;
        if (triangles > budget)
            throw new ContentException(origin, $"the model has {triangles} triangles, over the budget of {budget}");

        var model = new Node(piece.ModelName);
        // Parts are named by their position, so reordering them in RailModels renames them.
        model.AddRange(parts.Select((part, index) => palette.Part($"part_{index}", part, zUp: true)));
        return model;
    }

    /// <summary>The file stores x mirrored.</summary>
    private static string LineFile(RailPiece piece) =>
        Json.WriteRows(RailLines.Of(piece, RailLines.FineSpacing)
            .Select(line => new LineRecord([.. line.Select(point => point with { X = 0 - point.X })]))
            .ToArray());

    /// <summary>What the server knows of the lines: their ends as the client places them, and their length.</summary>
    private static IEnumerable<object> LineShapes(RailPiece piece) =>
        RailLines.Of(piece, RailLines.FineSpacing).Select((points, line) => new
        {
            rail_id = piece.RailId,
            line,
            first_x = points[0].X,
            first_y = points[0].Y,
            first_z = points[0].Z,
            last_x = points[^1].X,
            last_y = points[^1].Y,
            last_z = points[^1].Z,
            length = new Polyline(points).Length,
        });

    /// <summary>
    /// The same picture goes into the family's package and, under the editor's path, into the
    /// built-in one. A ramp gets a second editor icon ending in _down, as it can also be laid from
    /// the deck.
    /// </summary>
    private static void AddIcons(StepContext step, RailPiece piece, PackageWriter package)
    {
        var icon = SvgArt.Render(RailIcon.Svg(piece), piece.ModelName);
        package.AddSprite(piece.ModelName, icon);
        step.Builtin.AddSprite(EditorIcons + piece.ModelName, icon);
        if (piece.Category == RailCategory.Ramp)
        {
            string name = piece.ModelName + "_down";
            step.Builtin.AddSprite(EditorIcons + name, SvgArt.Render(RailIcon.Svg(piece, downward: true), name));
        }
    }

    /// <summary>
    /// Flags are written as 1 or 0. The length is rounded to whole metres and follows the arc on
    /// curves. Ramps, branches and buffer stops are of type Normal too, so they also get
    /// free_set_flag.
    /// </summary>
    private static MasterObjectRailData MasterRow(RailPiece piece) => new()
    {
        rail_id = piece.RailId,
        category = (int)piece.Category,
        enable = 1,
        rail_length = piece.Length,
        sell_get_point = piece.SellGetPoint,
        s_joint_unable = piece.StartsAtEdge ? 1 : 0,
        elevated_rail = piece.IsElevated ? 1 : 0,
        elevated_rail_flag = piece.IsElevated ? 1 : 0,
        rail_type = (int)piece.Type,
        free_set_flag = piece.Type == RailType.Normal ? 1 : 0,
        map_joint_rail = piece.Type == RailType.MapJoint ? 1 : 0,
    };

    /// <summary>
    /// One line's points from first to last. LineFile has already mirrored x, as 0 - x rather than
    /// -x, so that a zero does not become -0.
    /// </summary>
    private sealed record LineRecord(Vector3[] _posList);
}
