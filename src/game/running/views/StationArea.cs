/*
 * Builds a flat, four-cornered sheet over a rail piece. LayOver measures the piece through
 * CornersOf, makes the mesh and puts it on the field layer. The caller keeps the returned node and
 * has to destroy it.
 */
namespace Marbello.Game.Running;

/// <summary>The tinted sheet that marks a station on the whole-map view.</summary>
internal static class StationArea
{
    private const string SHADER_NAME = nameof(Shading.Transparent);
    private const float Altitude = 50;

    private static readonly Color Tint = new(1, 0.3019f, 0.9686f, 0.2705f);

    public static Node LayOver(Node piece)
    {
        var sheet = new Material("AreaMesh")
        {
            Shading = MasterDataManager.Instance.GetShader(SHADER_NAME) ?? default,
            Color = Tint,
            CastsShadow = false,
        };
        var area = MapManager.CreateMeshObj(piece, CornersOf(piece), material: sheet);
        (area.Name, area.Position) = ("AreaMesh", new(0, Altitude, 0));
        FieldManager.SetLayer(area, LayerName.NumberOf(LayerName.Field));
        return area;
    }

    /// <summary>A piece's parts are modelled with z up, so their y is the ground's z.</summary>
    private static Vector3[] CornersOf(Node piece)
    {
        var boxes = piece.GetAll<BoxCollider>();
        // Without boxes, the bounds of the first mesh give the corners.
        if (boxes is [] && piece.GetAll<MeshRenderer>() is [{ Mesh.Bounds: var (low, high) }, ..])
            return Quad(low.X, high.X, high.Y, low.Y);

        var corners = new Vector3[4];
        foreach (var box in boxes)
        {
            var (min, max) = (box.Center - box.Size / 2, box.Center + box.Size / 2);
            // For each coordinate the value further from zero wins, so the sheet grows outwards to
            // cover the boxes. Boxes reaching from -10 to 10 and from -20 to 5 in x give -20 to
            // 10.
            corners = [.. corners.Zip(Quad(min.X, max.X, -min.Y, -max.Y), Vector3.MaxMagnitude)];
            // Measuring has a side effect: the piece's boxes are switched off.
            box.Enabled = false;
        }
        return corners;
    }

    /// <summary>
    /// The corner order is fixed, as CornersOf joins two quads corner by corner.
    /// </summary>
    private static Vector3[] Quad(float left, float right, float far, float near) =>
        [new(left, 0, far), new(left, 0, near), new(right, 0, near), new(right, 0, far)];
}
