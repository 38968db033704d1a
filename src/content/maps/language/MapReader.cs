/*
 * Turns the text of map files into finished MapPlans. Read parses the text into statements and
 * offers each one first to TryHeading, then to the track layer, and at last to Region.From, all of
 * which fill the same plan. Only when the last line is read does it check the headings, number the
 * layout and check the track.
 */
namespace Marbello.Content.Maps;

/// <summary>Reads the files of content/maps, which docs/maps.md describes.</summary>
public static class MapReader
{
    private const string Folder = "maps";

    public static IReadOnlyList<string> Files(SourceFiles files) => files.List(Folder, "*.map");

    public static IReadOnlyList<MapPlan> ReadAll(SourceFiles files) =>
        [.. Files(files).Select(path => Read(files, path)).OrderBy(map => map.Id)];

    public static MapPlan Read(SourceFiles files, string path) =>
        Read(files.ReadText(path), SourceFiles.OriginOf(path).File, RailPiece.ReadAll(files));

    /// <summary>Lays the track, numbers the layout and proves that it is sound.</summary>
    public static MapPlan Read(string text, string file, IReadOnlyList<RailPiece> kinds)
    {
        var map = new MapPlan(new(file));
        var layer = new TrackLayer(kinds, map.Pieces);
        foreach (var statement in Statement.Parse(text, file))
        {
            // The order matters: a handler that declines must leave the statement's values untaken
            // for the next one, as TryHeading does for a verb it does not know.
            if (!TryHeading(map, statement) && !layer.TryMove(statement))
                map.Regions.Add(Region.From(statement));
            statement.End();
        }

        // Id and Board keep their zero defaults when their lines are missing. Area.Between sorts
        // its corners, so a board fails here only if a side is zero.
        if (map.Id == 0 || map.Board.Size.X <= 0 || map.Board.Size.Y <= 0)
            throw new ContentException(map.Origin, "a map needs a \"map\" line and a \"board\" line");
        LayoutNumbers.Assign(map);
        TrackProof.Check(map);
        return map;
    }

    private static bool TryHeading(MapPlan map, Statement line)
    {
        switch (line.Verb)
        {
            case "map":
                ReadRow(map.Row, line);
                break;
            case "theme":
                map.Theme = Theme.Of(line.Choice<ThemeName>());
                break;
            case "board":
                map.Board = Area.Between(line.Point(), line.Point());
                break;
            case "event":
                // With a number alone the line stays null; a name without its reading throws,
                // since Text finds no more values.
                map.EventId = line.Int();
                map.Line = line.HasMore ? (line.Text(), line.Text()) : null;
                break;
            case "home":
                map.IsHome = true;
                break;
            case "postcard":
                // Values are taken from left to right: "postcard 10 20 30 40 50" puts the eye at x
                // 10, z 20 and height 30, looking at (40, 50).
                map.Postcard = (line.Point().AtHeight(line.Int()), line.Point());
                break;
            case "structure":
                map.Structures.Add(new(line.Int(), line.Point(), line.Option("yaw", 0), line.Origin));
                break;
            default:
                return false;
        }
        return true;
    }

    private static void ReadRow(MasterMap row, Statement line)
    {
        const int usualSecretVoiceRatio = 5;
        (row.map_id, row.map_name) = (line.Int(), line.Text());
        row.resources_id = row.map_id;
        // Without stage= the map gets an eight-digit stage and so stays off the selection screen.
        row.stage_id = line.Option("stage", MapRows.UnlistedStage);
        row.sound_id = line.Option("music", 1);
        row.secret_voice_ratio = line.Option("secret", usualSecretVoiceRatio);
    }
}
