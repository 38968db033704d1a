namespace Marbello.Content.Modelling;

/// <summary>
/// The atlas that a family of models takes its colours from. It fills as shapes are turned into meshes, so its textures are
/// complete only after the last one.
/// </summary>
public sealed class Palette
{
    public const int Capacity = CellsAcross * CellsAcross;

    private const int CellsAcross = 32;
    private const int CellSize = 2;
    private const int Size = CellsAcross * CellSize;

    private static readonly (Look Look, string Suffix)[] Variants =
        [(Look.Day, ""), (Look.Night, "_night"), (Look.Cloud, "_cloud"), (Look.CloudNight, "_cloud_night")];

    private readonly Dictionary<Paint, int> _cells = [];
    private readonly Picture _day = new(Size, Size);
    private readonly Texture _texture;

    public Palette(string name)
    {
        _texture = _day.ToTexture(name);
        Material = new(name) { Texture = _texture };
    }

    public Material Material { get; }

    /// <summary>A node that draws the shape. A z-up mesh lies on its back, and the node stands it upright.</summary>
    public Node Part(string name, Shape shape, bool zUp = false)
    {
        var node = new Node(name) { Rotation = zUp ? Turn.By(-90, 0, 0) : Quaternion.Identity };
        node.Attach(new MeshRenderer(Mesh(name, shape, zUp), Material));
        return node;
    }

    public Mesh Mesh(string name, Shape shape, bool zUp = false)
    {
        OrderedDictionary<(Vector3 Position, Vector3 Normal, Vector2 Uv), int> vertices = [];
        List<int> indices = [];
        foreach (var face in shape.Triangles)
        {
            var (normal, uv) = (Orient(Rounded(face.Normal)), UvOf(face.Paint));
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                vertices.TryAdd((Orient(corner), normal, uv), vertices.Count, out int index);
                indices.Add(index);
            }
        }

        var all = vertices.Keys;
        return new(
            name, [.. all.Select(v => v.Position)], [.. indices], [.. all.Select(v => v.Uv)], [.. all.Select(v => v.Normal)]);

        Vector3 Orient(Vector3 point) => zUp ? new(point.X, -point.Z, point.Y) : point;
    }

    /// <summary>The atlas, its night and cloud looks, and all four again for concrete track if a paint has that.</summary>
    public IEnumerable<Texture> Textures()
    {
        foreach (var (look, suffix) in Variants)
            yield return look == Look.Day ? _texture : Variant(suffix, paint => paint.ColourIn(look));

        if (_cells.Keys.All(paint => paint.Concrete is null))
            yield break;
        foreach (var (look, suffix) in Variants)
            yield return Variant("_con" + suffix, paint => (paint with { Rgb = paint.Concrete ?? paint.Rgb }).ColourIn(look));
    }

    /// <summary>Evens out rounding noise, so that the triangles of one flat face share their corners.</summary>
    private static Vector3 Rounded(Vector3 normal) => Vector3.Normalize(Vector3.Round(normal * 1024));

    private static void FillCell(Picture atlas, int cell, Vector3 colour)
    {
        for (int i = 0; i < CellSize * CellSize; i++)
            atlas.Set(cell % CellsAcross * CellSize + i % CellSize, cell / CellsAcross * CellSize + i / CellSize, colour, 1);
    }

    private Vector2 UvOf(Paint paint)
    {
        if (!_cells.TryGetValue(paint, out int cell))
        {
            if (_cells.Count == Capacity)
                throw new InvalidOperationException($"The palette {_texture.Name} has room for only {Capacity} paints.");
            _cells[paint] = cell = _cells.Count;
            FillCell(_day, cell, paint.ColourIn(Look.Day));
        }
        return new Vector2(cell % CellsAcross + 0.5f, cell / CellsAcross + 0.5f) / CellsAcross;
    }

    private Texture Variant(string suffix, Func<Paint, Vector3> colourOf)
    {
        var atlas = new Picture(Size, Size);
        foreach (var (paint, cell) in _cells)
            FillCell(atlas, cell, colourOf(paint));
        return atlas.ToTexture(_texture.Name + suffix);
    }
}
