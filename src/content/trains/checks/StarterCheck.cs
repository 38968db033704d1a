namespace Marbello.Content.Trains;

/// <summary>A new player's train is slow enough to be stopped in the first lesson.</summary>
public sealed class StarterCheck : ContentCheck
{
    private const int LongestStop = 220;
    private const int BulletCategory = 3;

    /// <summary>Turns (km/h)² over km/h a second into metres.</summary>
    private const float StopDivisor = 7.2f;

    public override void Check(BuiltContent content, Lint lint)
    {
        var cars = content.Rows<StarterCar>("starter_formation");
        var series = TrainCatalogue.Read(content.Files).FirstOrDefault(each => cars.Any(car => car.Value.train_id == each.Id));
        if (series is null)
        {
            lint.Error(SourceFiles.OriginOf("tables/starter_formation.csv"), "the starter formation has no front car");
            return;
        }

        int added = cars.Count - 2 + series.Cars.Count(car => car.Design.Place == Place.Tractor);
        if (FaultOf(series, LinkFactor.For(content, added)) is { } fault)
            lint.Error(series.Origin, fault);
    }

    /// <summary>Why a series whose speed is multiplied by <paramref name="link"/> cannot be the starter, or null.</summary>
    public static string? FaultOf(Series series, float link)
    {
        float speed = series.MaxSpeed * link;
        float stop = speed * speed / (StopDivisor * (series.Category.Acceleration + series.Category.BrakePoint));
        if (series.Row.Category == BulletCategory)
            return "the starter must be no bullet train";
        return stop > LongestStop ? $"the starter takes {stop:0} m to stop, and must stop within {LongestStop} m" : null;
    }

    private sealed record StarterCar(int train_id);
}
