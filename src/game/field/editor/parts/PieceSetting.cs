namespace Marbello.Game.Field;

/// <summary>A piece in the editor, on its base node: the footprint whose tint tells its state, its moves and turns.</summary>
public abstract class PieceSetting : Component
{
    protected const float COLOR_ALPHA = 0.25f;

    private const float BeforeAlpha = 0.08f;

    /// <summary>Seconds in which a pulse rises, and again falls.</summary>
    private const float COLOR_EFFECT_TIME = 0.5f;

    private static readonly Color MoveTint = new(0, 0, 1, COLOR_ALPHA);
    private static readonly Color ContactTint = new(1, 0, 0, COLOR_ALPHA);

    private List<MeshColliderHit> _colliderHit = [];
    private MeshRenderer? _area;
    private Material[]? _pulse;
    private float _currentTime;
    private Vector3? _moveStartPos;
    private Vector3 _movePos;

    public SettingType GetSettingType { get; private set; } = SettingType.Max;

    /// <summary>The piece overlaps something that it may not touch.</summary>
    public bool IsContact { get; private set; }

    /// <summary>The footprint's colour, without the pulse.</summary>
    public Color AreaTint { get; private set; } = Color.Clear;

    public abstract float Rotation { get; protected set; }

    protected static MapManager Map => FieldManager.Instance.mapManager;

    protected virtual Color BaseTint => Color.White;

    /// <summary>A drag step goes on from where the finger has taken the piece, and not from where it has snapped to.</summary>
    protected virtual bool DragsFromFinger => false;

    /// <summary>A contact outlasts the change, so that a piece which was left in an overlap cannot be saved.</summary>
    public void SetSettingType(SettingType type) => SetSettingType(type, IsContact);

    /// <summary>A change of type shows the type, also in contact; a change of contact alone shows the contact.</summary>
    public void SetSettingType(SettingType type, bool contact)
    {
        if ((type, contact) == (GetSettingType, IsContact))
            return;
        AreaTint = type != GetSettingType ? TintOf(type)
            : contact ? ContactTint
            : type == SettingType.Before ? Color.White.WithAlpha(COLOR_ALPHA)
            : MoveTint;
        (GetSettingType, IsContact) = (type, contact);
        ShowState();
    }

    private Color TintOf(SettingType type) => type switch
    {
        SettingType.None or SettingType.Max => Color.Clear,
        SettingType.Move => MoveTint,
        SettingType.Delete => BaseTint,
        SettingType.Before => BaseTint.WithAlpha(BeforeAlpha),
        _ => BaseTint.WithAlpha(COLOR_ALPHA),
    };

    /// <summary>A quarter turn, as seen from above.</summary>
    public void Rote(bool left) =>
        Rotation = (Rotation + Compass.FullTurn + (left ? -Compass.QuarterTurn : Compass.QuarterTurn)) % Compass.FullTurn;

    public virtual void SetPos(Vector3 pos) => Place(pos);

    /// <summary>Moves the piece by a drag step, whose y is the screen's up.</summary>
    public void MovePos(Vector3 move)
    {
        var from = _moveStartPos is not null && DragsFromFinger ? _movePos : Node.WorldPosition;
        _moveStartPos ??= from;
        Place(_movePos = from + new Vector3(move.X, 0, move.Y));
    }

    /// <summary>Leaves the piece where it stands, in contact or not: a later drag begins from here.</summary>
    public void KeepPlace() => _moveStartPos = null;

    /// <summary>A piece that is let go in contact returns to where its drag began.</summary>
    public void MoveEnd()
    {
        if (IsContact && _moveStartPos is { } start)
            Place(start);
        _moveStartPos = null;
    }

    /// <summary>Moves the base and the record.</summary>
    protected abstract void Place(Vector3 pos);

    protected abstract bool MayTouch(Collider other);

    /// <summary>Lays the footprint under the piece and starts to watch the model's contacts.</summary>
    /// <returns>The corners: far left, near left, near right and far right.</returns>
    protected Vector3[] CreateStructureArea(Node model)
    {
        // Parts are modelled with z up, so a box's y runs against the field's z.
        var boxes = Node.GetAll<BoxCollider>()
            .ConvertAll(box => new Bounds(box.Center - box.Size / 2, box.Center + box.Size / 2));
        var (min, max) = boxes.Count > 0 ? boxes.Aggregate((a, b) => a.Union(b)) : model.GetAll<MeshRenderer>()
            .FirstOrDefault()?.Mesh.Bounds ?? default;
        var (near, far) = boxes.Count > 0 ? (-max.Y, -min.Y) : (min.Y, max.Y);
        Vector3[] corners = [new(min.X, 0, far), new(min.X, 0, near), new(max.X, 0, near), new(max.X, 0, far)];

        _colliderHit = model.GetAll<MeshColliderHit>();
        FieldManager.SetLayer(Node, LayerName.NumberOf(LayerName.Field));
        var area = MapManager.CreateMeshObj(Node, corners);
        (area.Name, area.Layer, _area) = ("AreaMesh", LayerName.NumberOf(LayerName.EditField), area.Get<MeshRenderer>());
        ShowState();
        return corners;
    }

    protected virtual void ShowState()
    {
        var tints = Host.Current.Get<AreaTints>();
        _currentTime = 0;
        _pulse = IsContact || GetSettingType is SettingType.Set or SettingType.Delete ? tints.Pulse(AreaTint) : null;
        _area?.Material = tints.Steady(AreaTint);
        _area?.Enabled = AreaTint != Color.Clear;
    }

    protected override void Tick()
    {
        if (_pulse is not null && _area is not null)
        {
            _currentTime = (_currentTime + Time.Delta) % (2 * COLOR_EFFECT_TIME);
            var strength = MathF.Abs(1 - _currentTime / COLOR_EFFECT_TIME);
            _area.Material = _pulse[(int)(strength * (_pulse.Length - 1))];
        }

        // A piece that was left in contact is still watched: it comes free when the other one is taken away.
        if (IsContact || GetSettingType is SettingType.Before or SettingType.Move)
            UpdateContact();
    }

    private void UpdateContact()
    {
        var contact = false;
        foreach (var recorder in _colliderHit)
        {
            // A destroyed collider is dropped and the test goes on. Were the test ended at it, as the collider never reports
            // that it has left, a piece that touched one deleted since would stay in contact, and the layout unsaveable.
            foreach (var other in recorder.Prune())
                contact = contact || !MayTouch(other);
        }
        SetSettingType(GetSettingType, contact);
    }
}
