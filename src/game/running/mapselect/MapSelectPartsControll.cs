namespace Marbello.Game.Running;

/// <summary>One map of the strip: its picture and name, under a padlock until it is released.</summary>
public sealed class MapSelectPartsControll : Button
{
    public const float CellWidth = 184;
    public const float CellHeight = 116;
    public const float UP_POSITION = 20;

    private const float ANIM_SPEED = 0.5f;
    private const float Rim = 4;

    private readonly Image _mapIconImage = new(fit: ImageFit.Cover) { Alpha = 0, Radius = Theme.Gap };
    private readonly Panel _nonReleaseObj = new Panel(Theme.Dim, Theme.Gap).With(Kit.Icon(Icons.Lock, Color.White, 36)).Hidden();

    public MapSelectPartsControll(MasterMap map, Action onClick) : base(onClick)
    {
        (Map, Color, Radius) = (map, Theme.Paper, Theme.Radius);
        Caption = Kit.Strong(map.map_name).Font(Theme.SmallSize).OneLine().At(Anchor.Bottom, 0, 2).FillX(Rim, Rim).High(26);
        this.Sized(CellWidth, CellHeight).WithEffect(zoom: 1).With(
            _mapIconImage.Fill(Rim, Rim, Rim, 30).With(_nonReleaseObj.Fill()), Caption);
    }

    public MasterMap Map { get; }

    public void SetMapIconImage(Sprite? sprite, bool releaseFlag)
    {
        _mapIconImage.Sprite = sprite;
        _mapIconImage.FadeTo(1, ANIM_SPEED).Then(() => _nonReleaseObj.Active |= !releaseFlag);
    }

    public void DrawNonReleaseMapIcon() => _nonReleaseObj.Active = true;

    public void MoveUp() => Stand(UP_POSITION, Theme.Blue);

    public void MoveDown() => Stand(0, Theme.Paper);

    private void Stand(float height, Color face)
    {
        (Offset, Color) = (Offset with { Y = height }, face);
        Caption?.Color = Theme.TextOn(face);
    }
}
