/*
 * Builds a single building, measures the ground it really covers, and sets it on its lot at the
 * height of the highest ground there. The model is assembled around the origin, already turned and
 * scaled, so that plot, terrace and gravel share its coordinates; only the last step moves it to
 * the chosen point.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// <c>landmark form x z [yaw=180] [scale=100] [storeys=3]</c>: one building, with its front to the south unless turned.
/// On a slope it stands on a terrace.
/// </summary>
public sealed class Landmark(Statement line) : Region
{
    private const float Margin = 2;

    private readonly Form _form = line.Choice<Form>();
    private readonly Vector2 _at = line.Point();
    private readonly int _yaw = line.Option("yaw", 180);
    private readonly float _scale = line.Option("scale", 100) / 100f;
    private readonly int _storeys = line.Option("storeys", 3);

    public override void Dress(Site site)
    {
        var model = new Shape().Add(
            new Blueprint(_form, _storeys, 0xFFF0D2, 0xC9553E, Finish.Brights[1]).Build(site.Dice), Vector3.Zero, _yaw, _scale);
        // Only corners below 3 m count, so roofs and other high overhangs do not widen the plot.
        // At least one must exist, since Aggregate fails on an empty sequence.
        Vector2[] feet = [.. model.Triangles.SelectMany(face => new[] { face.A, face.B, face.C }).Where(point => point.Y < 3)
            .Select(point => point.OnPlan)];
        var plot = new Area(feet.Aggregate(Vector2.Min), feet.Aggregate(Vector2.Max)).Grown(Margin);
        var lot = new Area(_at + plot.Min, _at + plot.Max);
        if (!site.IsFree(lot))
            throw new ContentException(Origin, $"the {_form} needs {lot.Size.X:0} by {lot.Size.Y:0} m of free ground");

        var heights = lot.Cells(new(4)).Select(cell => site.Surface(cell.Centre).Y).ToList();
        // The floor never goes below 0, and the depth includes 2 m beyond the lowest sample:
        // ground from 1.5 to 6 gives a top of 6 and a depth of 6.5.
        float top = Math.Max(0, heights.Max()), depth = top - heights.Min() + 2;
        if (!site.IsLevel(lot))
            model.Add(Terrace(plot.Size, depth, site.Theme.Slope), plot.Centre.AtHeight(-0.05f));
        model.Add(Lots.Ground(Lot.Gravel, plot.Size), plot.Centre.AtHeight(0));
        // The yaw is 0 here because the model was turned when it was added to the shape.
        site.Build(model, _at.AtHeight(top), 0, lot);
    }

    /// <summary>A low wall, on a mound where the slope falls away further.</summary>
    private static Shape Terrace(Vector2 size, float depth, Paint mound)
    {
        const float wall = 3, batter = 0.9f;
        const int sides = 9;
        float radius = size.Length() / 2;
        var terrace = new Shape().Taper(Works.Stone, new(0, -2 * wall, 0), size + new Vector2(wall), size, 2 * wall);
        // The wall alone reaches 6 m down. Beyond that a mound starts 3 m down and widens by 0.9 m
        // per metre of depth: at a depth of 10 it ends 13 m down, 9 m wider in radius.
        return depth <= 2 * wall
            ? terrace
            : terrace.Turning([mound], Vector3.Zero, sides, (-depth - wall, radius + depth * batter), (-wall, radius),
                (-wall, 0));
    }
}
