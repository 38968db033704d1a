namespace Marbello.Content.Structures;

/// <summary>A form of building with its height and colours. Landmarks ignore what they have no use for.</summary>
public sealed record Blueprint(Form Form, int Storeys, Paint Wall, Paint Roof, Paint Accent)
{
    /// <summary>For the back streets, where nobody would make out a window frame.</summary>
    public bool Plain { get; init; }

    public WindowStyle Casements =>
        Plain ? WindowStyle.Cottage with { Bay = 4.2f, Width = 1.7f, Height = 1.5f, Frame = null } : WindowStyle.Cottage;

    /// <summary>The height of the walls.</summary>
    public float Height => Storeys * Walling.Storey;

    /// <summary>The centre of the walls' top.</summary>
    public Vector3 Top => Vector3.UnitY * Height;

    /// <summary>The model, standing on the origin with its front toward +z.</summary>
    public Shape Build(Dice dice) => Form switch
    {
        Form.House => Houses.Gabled(this, dice),
        Form.HipHouse => Houses.Hipped(this, dice),
        Form.Villa => Houses.Villa(this, dice),
        Form.Chalet => Houses.Chalet(this, dice),
        Form.Farmhouse => Houses.Farmhouse(this, dice),
        Form.Inn => Houses.Inn(this, dice),
        Form.Shops => Shops.Row(this, dice),
        Form.Store => Shops.Store(this, dice),
        Form.Cafe => Shops.Cafe(this, dice),
        Form.Emporium => Shops.Emporium(this, dice),
        Form.Flats => Blocks.Flats(this, dice),
        Form.Office => Blocks.Office(this, dice),
        Form.Tower => Blocks.Tower(this, dice),
        Form.Hotel => Blocks.Hotel(this, dice),
        Form.School => Blocks.School(this, dice),
        Form.Barn => Industry.Barn(this),
        Form.Warehouse => Industry.Warehouse(this),
        Form.Factory => Industry.Factory(this, dice),
        Form.Tanks => Industry.Tanks(this),
        Form.Containers => Industry.Containers(dice),
        Form.Crane => Industry.Crane(),
        Form.Shrine => Heritage.Shrine(dice),
        Form.Pagoda => Heritage.Pagoda(),
        Form.Castle => Heritage.Castle(dice),
        Form.Church => Heritage.Church(),
        Form.Windmill => Heritage.Windmill(),
        Form.Lighthouse => Towers.Lighthouse(),
        Form.Turbine => Towers.Turbine(dice),
        Form.RadioTower => Towers.Radio(),
        Form.FerrisWheel => Towers.FerrisWheel(),
        Form.Park => Leisure.Park(dice),
        Form.Cherries => Leisure.Grove(TreeKind.Cherry, dice),
        Form.Firs => Leisure.Grove(TreeKind.Fir, dice),
        Form.Maples => Leisure.Grove(TreeKind.Maple, dice),
        Form.CarPark => Leisure.CarPark(dice),
        Form.Pool => Leisure.Pool(dice),
        Form.HotSpring => Leisure.HotSpring(dice),
        Form.Stadium => Leisure.Stadium(),
        _ => Roads.Tile(Form, dice),
    };
}
