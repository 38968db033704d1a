/*
 * Joins the three tables into series by category and by design, and gives each car its id and its
 * car type. Read composes one series per row: it looks up the category and the designs, numbers
 * the cars, and then has the row and the numbered cars checked together. The first fault throws
 * with the origin of its row, so a caller gets the whole catalogue or none of it. Nothing is kept
 * between calls: Find reads all three tables again.
 */
namespace Marbello.Content.Trains;

/// <summary>Reads the series from content/trains and numbers their cars.</summary>
public static class TrainCatalogue
{
    /// <summary>
    /// Middle cars take the offsets from 1 up to this, so it must stay below RearOffset.
    /// TrainFiguresCheck also takes it as the number of cars added in the longest formation.
    /// </summary>
    public const int MostMiddleCars = 4;

    private const int MostStars = 5;

    // A car's id is its group's id plus an offset. Middle cars count up from 1.
    private const int RearOffset = 9;
    private const int TenderOffset = 10;
    /// <summary>
    /// The highest offset, so FaultOf derives the upper limit of group ids from it: 199988 + 11 is
    /// 199999, the last six-digit id that begins with 1.
    /// </summary>
    private const int TractorOffset = 11;

    public static IReadOnlyList<Series> Read(SourceFiles files)
    {
        var categories = files.ReadCsv<CategoryRow>("trains/categories.csv").Select(row => row.Value).ToList();
        var designs = files.ReadCsv<DesignRow>("trains/designs.csv").Select(row => row.Value).ToList();
        var all = files.ReadCsv<SeriesRow>("trains/series.csv").Select(row => Compose(row, categories, designs)).ToList();

        HashSet<int> ids = [];
        // Add returns false for an id already held. FaultOf has made sure that ids differ within a
        // series, so a clash is with an earlier one: group 100009 would put its front car on the
        // rear car of group 100000.
        return all.Find(series => !series.Cars.All(car => ids.Add(car.Id))) is { } clash
            ? throw new ContentException(clash.Origin, "its cars' ids are taken by an earlier series; keep group ids 100 apart")
            : all;
    }

    /// <summary>The series that a row at <paramref name="origin"/> names.</summary>
    public static Series Find(SourceFiles files, int groupId, Origin origin) =>
        Read(files).FirstOrDefault(series => series.Id == groupId)
        ?? throw new ContentException(origin, $"there is no series {groupId}");

    private static Series Compose(Sourced<SeriesRow> source, List<CategoryRow> categories, List<DesignRow> designs)
    {
        var (row, origin) = source;
        var category = categories.Find(each => each.Category == row.Category)
            ?? throw new ContentException(origin, $"category {row.Category} is not in categories.csv");
        // The designs are looked up lazily, so a missing one throws while Number builds its list.
        var cars = Number(row.GroupId, row.Cars.Select(design => designs.Find(each => each.Design == design)
            ?? throw new ContentException(origin, $"the design {design} is not in designs.csv")));
        return FaultOf(row, cars) is { } fault ? throw new ContentException(origin, fault) : new(row, category, cars, origin);
    }

    private static List<Car> Number(int groupId, IEnumerable<DesignRow> designs)
    {
        // Rises as the spread walks the cars once in running order. The id comes before the type
        // in the call, so both see the raised count: the second middle car of group 100100 gets id
        // 100102 and type 3.
        int middles = 0;
        return
        [
            .. designs.Select(design => design.Place switch
            {
                Place.Front => new Car(groupId, (int)Place.Front, design),
                Place.Middle => new Car(groupId + ++middles, (int)Place.Front + middles, design),
                Place.Rear => new Car(groupId + RearOffset, (int)Place.Rear, design),
                Place.Tender => new Car(groupId + TenderOffset, (int)Place.Tender, design),
                _ => new Car(groupId + TractorOffset, (int)Place.Tractor, design),
            }),
        ];
    }

    private static string? FaultOf(SeriesRow row, List<Car> cars)
    {
        bool isSteam = row.Cars.Any(CarWorks.IsSteamEngine);
        // Tried from the top, so only the first fault is told.
        return row switch
        {
            { GroupId: < 100_000 or > 199_999 - TractorOffset } => "group_id must have six digits and begin with 1",
            { Rarity: < 1 or > MostStars } => $"rarity must be from 1 to {MostStars}",
            _ when Count(Place.Front) != 1 => "a series has exactly one front car",
            _ when Count(Place.Rear) != 1 => "a series has exactly one rear car",
            _ when Count(Place.Middle) is < 1 or > MostMiddleCars => $"a series has from 1 to {MostMiddleCars} middle cars",
            _ when Count(Place.Tender) != (isSteam ? 1 : 0) => "a steam engine has one tender, and nothing else has any",
            _ when Count(Place.Tractor) > (isSteam ? 0 : 1) => "a series has at most one tractor, and a steam engine has none",
            _ when cars.Count - Count(Place.Tender) > Limits.FormationLength =>
                $"a series runs whole as one formation: {Limits.FormationLength} cars at most, a tractor counted and a tender not",
            _ => null,
        };

        int Count(Place place) => cars.Count(car => car.Design.Place == place);
    }
}
