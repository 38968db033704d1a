namespace Marbello.Content.Maps;

/// <summary>The sheets that bound the editor: how far its camera pans, and where nothing may be built.</summary>
public static class EditLimits
{
    /// <summary>What the whole-map view adds around the pan limits.</summary>
    private const float ViewMargin = 190;

    private const float SheetHeight = 0.3f;
    private const float Step = 16;
    private const float Surround = 1200;
    private const float HighestBuildable = 0.4f;

    /// <summary>The player's starting track can always be laid again where it was.</summary>
    private const float TrackMargin = 22;

    /// <summary>Around a lot, to the middle of its street and a little more.</summary>
    private const float StreetMargin = 8;

    private static readonly Paint Tint = 0xDD4A3C;

    public static Node Build(string name, Site site, Palette palette)
    {
        var board = site.Map.Board;
        return new Node(name)
        {
            palette.Part("camera_rect_01", Sheet(new(), board.Grown(-Math.Min(ViewMargin, board.Size.Y / 4)))),
            palette.Part("obj_collision_rect_02", NoBuildSheet(site)),
            palette.Part("obj_hidden_rect_03", Sheet(new(), board)),
        };
    }

    /// <summary>Covers what lies beyond the board, water, hills, buildings and regions that ask for it.</summary>
    public static Shape NoBuildSheet(Site site)
    {
        var (board, sheet) = (site.Map.Board, new Shape());
        var outer = board.Grown(Surround);
        Sheet(sheet, new(outer.Min, new(outer.Max.X, board.Min.Y)));
        Sheet(sheet, new(new(outer.Min.X, board.Max.Y), outer.Max));
        Sheet(sheet, new(new(outer.Min.X, board.Min.Y), new(board.Min.X, board.Max.Y)));
        Sheet(sheet, new(new(board.Max.X, board.Min.Y), new(outer.Max.X, board.Max.Y)));

        Vector2[] own = [.. site.Map.Pieces.Where(piece => piece.Kind.Type == RailType.Normal).SelectMany(piece => piece.Lines)
            .SelectMany(line => line).Select(point => point.OnPlan)];
        Dictionary<Vector2, Vector4> samples = [];
        foreach (var strip in board.Cells(new(board.Size.X, Step)))
            CoverStrip(sheet, strip, point =>
                samples.TryGetValue(point, out var known) ? known : samples[point] = Sample(site, own, point));
        return sheet;
    }

    /// <summary>Runs of cells that are covered whole become one rectangle; the others are cut along the limit.</summary>
    private static void CoverStrip(Shape sheet, Area strip, Func<Vector2, Vector4> sample)
    {
        Area? run = null;
        foreach (var cell in strip.Cells(new(Step)))
        {
            Vector4[] corners =
                [sample(cell.Min), sample(new(cell.Min.X, cell.Max.Y)), sample(cell.Max), sample(new(cell.Max.X, cell.Min.Y))];
            if (corners.All(corner => corner.W < 0))
            {
                run = new(run?.Min ?? cell.Min, cell.Max);
                continue;
            }

            Flush();
            sheet.Face(
                Tint, Vector3.UnitY, Array.ConvertAll(Contour.Below(corners, corner => corner.W), corner => corner.AsVector3()));
        }
        Flush();

        void Flush()
        {
            if (run is { } area)
                Sheet(sheet, area);
            run = null;
        }
    }

    /// <summary>W is negative where building is barred.</summary>
    private static Vector4 Sample(Site site, Vector2[] ownTrack, Vector2 point)
    {
        const float metresPerRise = 5;
        var ground = site.Land.At(point);
        float regions = site.Map.Regions.Select(region => region.NoBuildDistance(point))
            .Append(site.BuiltDistance(point) - StreetMargin).Append(Step).Min();
        float distance = Math.Min(regions, Math.Min(ground.W - Land.BankWidth, (HighestBuildable - ground.Y) * metresPerRise));
        if (distance < Step && site.Land.TrackDistance(point) < TrackMargin)
            distance =
                Math.Max(distance, TrackMargin - ownTrack.Select(near => Vector2.Distance(near, point)).Append(Surround).Min());
        return new(point.AtHeight(SheetHeight), Math.Max(distance, -Step));
    }

    private static Shape Sheet(Shape shape, Area area) => shape.Flat(Tint, area.Centre.AtHeight(SheetHeight), area.Size);
}
