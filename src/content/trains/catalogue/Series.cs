namespace Marbello.Content.Trains;

/// <summary>A series with its category's figures and its cars, which are in running order.</summary>
public sealed record Series(SeriesRow Row, CategoryRow Category, IReadOnlyList<Car> Cars, Origin Origin)
{
    private const int SpeedPercentPerStar = 5;
    private const int DistancePercentPerStar = 10;

    public int Id => Row.GroupId;

    public string Name => $"train_{Id}";

    public string ModelPackage => $"3D/train/{Name}.dat";

    public string IconPackage => $"2D/train/{Name}.dat";

    public int MaxSpeed => WithStars(Category.MaxSpeed, SpeedPercentPerStar);

    public int MaxDistance => WithStars(Category.MaxDistance, DistancePercentPerStar);

    private Styling Styling => new(
        Row.Section,
        Row.Nose,
        Row.Glazing,
        new(Row.Body, Row.Band, Row.Accent, Row.Roof, Row.Patterns),
        Row.Engine ?? Row.Body,
        Category.Electric);

    public CarModel Build(Car car) => CarWorks.Build(car.Design.Design, Styling);

    /// <summary>One of each car, or the given ones, with the nose of the first at the origin and the rest towards -z.</summary>
    public Shape Coupled(bool lit = false, IEnumerable<Car>? cars = null)
    {
        var (train, z) = (new Shape(), 0f);
        foreach (var car in cars ?? Cars)
        {
            train.Add(Build(car).Still(lit), new(0, 0, z - car.Length / 2));
            z -= car.Length;
        }

        return train;
    }

    private int WithStars(int figure, int percentPerStar) => (figure * (100 + percentPerStar * (Row.Rarity - 1)) + 50) / 100;
}
