namespace Marbello.Game.Field;

/// <summary>A rail drawn as maps draw it, dark with light dashes, for the views in which its model is a pale thread.</summary>
public sealed class TrackPlan : Node
{
    private const float HalfWidth = 4;
    private const float DashHalfWidth = 1.8f;
    private const float DashLength = 15;

    /// <summary>Above the footprints, and the dashes as far again above the band.</summary>
    private const float Lift = 0.5f;

    private static readonly Material LaidBand = Flat(Theme.Ink), HeldBand = Flat(Theme.Blue), ContactBand = Flat(Theme.Red);
    private static readonly Material Dash = Flat(Color.White), RaisedDash = Flat(Theme.Amber);

    private readonly List<Node> _bands = [];

    /// <summary>Hangs itself under the piece's base.</summary>
    public TrackPlan(RailLineData rail) : base("TrackPlan")
    {
        rail.Base.Add(this).Layer = LayerName.NumberOf(LayerName.EditField);
        foreach (var points in rail._line.Select(line => line.Points.ConvertAll(ToLocal)))
        {
            var segments = Enumerable.Range(0, points.Count - 1).ToList();
            _bands.Add(AddRibbon(points, segments, HalfWidth, Lift, LaidBand));
            if (segments.FindAll(segment => IsDash(points, segment)) is { Count: > 0 } dashes)
                AddRibbon(points, dashes, DashHalfWidth, 2 * Lift, rail.IsElevated ? RaisedDash : Dash);
        }
    }

    /// <summary>The band covers the footprint of a straight, so it takes the same colours.</summary>
    public void ShowState(bool held, bool contact)
    {
        foreach (var band in _bands)
            band.Get<MeshRenderer>()?.Material = contact ? ContactBand : held ? HeldBand : LaidBand;
    }

    private static Material Flat(Color color) => new("TrackPlan") { Shading = Shading.Unlit, Color = color, TwoSided = true };

    /// <summary>A line's points are evenly spaced. It begins with half a gap, as its neighbour ends with one.</summary>
    private static bool IsDash(List<Vector3> points, int segment) =>
        int.IsOddInteger((int)((segment * Vector3.Distance(points[0], points[1]) + DashLength / 2) / DashLength));

    private Node AddRibbon(List<Vector3> points, List<int> segments, float halfWidth, float lift, Material material)
    {
        var edges = points.SelectMany((point, index) =>
        {
            var along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * halfWidth;
            return new[] { point - side + Vector3.UnitY * lift, point + side + Vector3.UnitY * lift };
        });
        int[] quad = [0, 2, 1, 1, 2, 3];
        var triangles = segments.SelectMany(segment => quad.Select(corner => 2 * segment + corner));
        return MapManager.CreateMeshObj(this, [.. edges], [.. triangles], material);
    }
}
