namespace Marbello.Content.Maps;

/// <summary>Everything that one map file says.</summary>
public sealed class MapPlan(Origin origin)
{
    public Origin Origin => origin;

    public MasterMap Row { get; } = new();

    public Theme Theme { get; set; } = Theme.Of(ThemeName.Farmland);

    public Area Board { get; set; }

    /// <summary>The event that runs here; 0 for an ordinary map.</summary>
    public int EventId { get; set; }

    /// <summary>The name of a time-table event's line, and its reading.</summary>
    public (string Name, string Kana)? Line { get; set; }

    /// <summary>The map stands behind the home screen and is never driven on.</summary>
    public bool IsHome { get; set; }

    /// <summary>The camera for the map's picture: where it stands and the point of the ground that it looks at.</summary>
    public (Vector3 Eye, Vector2 Target) Postcard { get; set; }

    public List<PlacedPiece> Pieces { get; } = [];

    public List<PlacedStructure> Structures { get; } = [];

    public List<Region> Regions { get; } = [];

    public int Id => Row.map_id;

    /// <summary>The pieces of the starting layout.</summary>
    public IEnumerable<PlacedPiece> Laid => Pieces.Where(piece => piece.Role != PieceRole.Planned);

    public IEnumerable<PlacedPiece> Stations => Pieces.Where(piece => piece.Kind.Category == RailCategory.Station);

    public IEnumerable<PlacedPiece> Joints => Pieces.Where(piece => piece.Kind.Category == RailCategory.Joint);
}
