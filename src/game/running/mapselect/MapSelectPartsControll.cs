namespace Marbello.Game.Running;

/// <summary>One map of the strip: its picture and name, under a padlock until it is released.</summary>
public sealed class MapSelectPartsControll : Button
{
    public const float CellWidth = 184;
    public const float CellHeight = 116;
    public const float UP_POSITION = 20;

    private const float ANIM_SPEED = 0.5f;
    private const float Rim = 4;

    private readonly Image _mapIconImage = new(fit: ImageFit.Cover) { Radius = Theme.Gap };
    private readonly Panel _nonReleaseObj = new Panel(Theme.Dim, Theme.Gap).With(Kit.Icon(Icons.Lock, Color.White, 36)).Hidden();
    private Widget? _objectRect;

    /// <summary>Where the cell rests on the strip when it is not raised.</summary>
    private Vector2 _firstPos;

    public MapSelectPartsControll(MasterMap map, Action onClick) : base(onClick)
    {
        (Map, Color, Radius) = (map, Theme.Paper, Theme.Radius);
        Caption = Kit.Strong(map.map_name).Font(Theme.SmallSize).OneLine().At(Anchor.Bottom, 0, 2).FillX(Rim, Rim).High(26);
        this.Sized(CellWidth, CellHeight).WithEffect(zoom: 1).With(
            _mapIconImage.Fill(Rim, Rim, Rim, 30).With(_nonReleaseObj.Fill()), Caption);
    }

    public MasterMap Map { get; }

    /// <summary>The cell's own box on the strip, by which it is placed.</summary>
    public Widget PartsRect => _objectRect ?? throw new InvalidOperationException("A map cell is placed once it is initialised.");

    public Vector2 SetFirstPosition { set => _firstPos = value; }

    /// <summary>Takes the cell's box, and hides the picture until it has been loaded.</summary>
    public void Initialize()
    {
        _objectRect = this;
        _mapIconImage.Alpha = 0;
    }

    public void SetMapIconImage(Sprite? sprite, bool releaseFlag)
    {
        _mapIconImage.Sprite = sprite;
        _mapIconImage.FadeTo(1, ANIM_SPEED).Then(() => _nonReleaseObj.Active |= !releaseFlag);
    }

    public void DrawNonReleaseMapIcon() => _nonReleaseObj.Active = true;

    /// <summary>Raises the cell from where it stands.</summary>
    public void MoveUp() => Stand(Offset + new Vector2(0, UP_POSITION), Theme.Blue);

    public void MoveDown() => Stand(_firstPos, Theme.Paper);

    private void Stand(Vector2 position, Color face)
    {
        (Offset, Color) = (position, face);
        Caption?.Color = Theme.TextOn(face);
    }
}
