namespace Marbello.Game.Collection;

/// <summary>A car's icon in a frame of its rarity's colour, with its badge. It suits any box of about 8 to 5.</summary>
public sealed class CarPicture : Panel
{
    private const float FrameWidth = 3;
    private const float Inset = 6;
    private const float Wash = 0.3f;

    private static readonly Color Silhouette = Theme.Ink.WithAlpha(0.55f);

    private readonly Icon _cover = Kit.Icon(Icons.Lock, Color.White, 36).Hidden();

    public CarPicture() : base(Color.White, Theme.Gap) =>
        this.Sized(176, 110).PassThrough().With(Icon.Fill(Inset), _cover, Badge.At(Anchor.TopLeft, Inset, -Inset));

    public ObjectIconImage Icon { get; } = new();

    /// <summary>Hide it where the picture stands for a whole group.</summary>
    public CarBadge Badge { get; } = new();

    /// <summary>Leaves only the outline of a car that the player has never obtained.</summary>
    public bool IsCovered
    {
        get => _cover.Active;
        set => (_cover.Active, Icon.Tint) = (value, value ? Silhouette : Color.White);
    }

    /// <summary>The frame and the badge come from the car's master row; a car without one only changes the icon.</summary>
    public CarPicture Show(int trainId)
    {
        if (MasterDataManager.Instance.GetMasterObjectTrainRarityData(trainId) is { } row)
            ShowFrame(row.rarity, row.id);
        Icon.setObjectImage(trainId, GameDefs.OBJECT_TYPE_TRAIN);
        return this;
    }

    public void ShowFrame(int rarity, int trainType)
    {
        var color = CarLook.RarityColor(rarity);
        (Border, BottomColor) = ((color, FrameWidth), Color.Lerp(Color.White, color, Wash));
        Badge.Show(trainType);
    }
}
