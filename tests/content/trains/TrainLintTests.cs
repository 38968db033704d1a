/*
 * Feeds the train checks data with one thing wrong and asserts that the answer names the fault.
 * Most tests go through `ReadWith`, which swaps one text in a temporary copy of the built tables
 * and reads that; the reader throws, or returns series for a further check to judge. The model
 * test reads the built tables unchanged and damages a built model instead.
 */
using Marbello.Content.Modelling;
using Marbello.Content.Trains;
using Xunit;

namespace Marbello.Content.Tests;

public sealed class TrainLintTests : IDisposable
{
    private const string StarterCars = "Cab Motor Coach Tail,Wide,Slant";
    private const string Suburban = "1,suburban,80,2.5,3.5,4,3000,10";
    private const float LongestLink = 1.25f;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case reads tables that another has altered.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marbello-trains");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(StarterCars, "Motor Coach Tail,Wide,Slant", "exactly one front car")]
    [InlineData(StarterCars, "Cab Motor Balcony Tail,Wide,Slant", "exactly one rear car")]
    [InlineData(StarterCars, "Cab Tail,Wide,Slant", "from 1 to 4 middle cars")]
    [InlineData(StarterCars, "Steam Coach Balcony,Wide,Slant", "one tender")]
    [InlineData(StarterCars, "Plough Steam Tender Coach Balcony,Wide,Slant", "tractor")]
    [InlineData(StarterCars, "Plough Cab Motor Coach Diner Dome Tail,Wide,Slant", "one formation")]
    [InlineData(StarterCars, "Cab Motor Coach Tail,Wide,Snout", "\"Snout\" is not one of")]
    [InlineData("F7F1E3", "cream", "\"cream\" is not")]
    [InlineData("あかね,1,1", "あかね,7,1", "category 7")]
    [InlineData("あかね,1,1", "あかね,1,6", "rarity")]
    [InlineData("110101,", "210001,", "six digits")]
    public void A_broken_series_is_refused_with_its_line(string good, string bad, string reason)
    {
        var error = Assert.Throws<ContentException>(() => ReadWith(good, bad)).Error;

        Assert.Equal(new Origin("content/trains/series.csv", 3), error.Origin);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_series_whose_ids_run_into_another_is_refused() =>
        Assert.Equal(4, Assert.Throws<ContentException>(() => ReadWith("110201,", "110103,")).Error.Origin.Line);

    /// <summary>
    /// Each case changes one figure of `Suburban`. Reading must still succeed, as the fault is
    /// sought in what the check returns.
    /// </summary>
    [Theory]
    [InlineData("1,suburban,401,2.5,3.5,4,3000,10", "top speed")]
    [InlineData("1,suburban,80,3.1,3.5,4,3000,10", "acceleration")]
    [InlineData("1,suburban,80,2.5,0,4,3000,10", "brake")]
    [InlineData("1,suburban,80,2.5,3.5,7,3000,10", "mascon")]
    [InlineData("1,suburban,80,2.5,3.5,4,8001,10", "distance")]
    [InlineData("1,suburban,80,2.5,3.5,4,3000,0", "recovery_point")]
    public void Figures_off_the_meters_are_refused(string category, string reason) =>
        Assert.Contains(reason, TrainFiguresCheck.FaultOf(ReadWith(Suburban, category)[0], LongestLink));

    /// <summary>
    /// The first case swaps the text for itself, so the real row fails through the 1.25 link alone;
    /// the second changes the category to 3.
    /// </summary>
    [Theory]
    [InlineData("あかね,1,1", LongestLink, "231 m")]
    [InlineData("あかね,3,1", 1, "bullet")]
    public void A_starter_that_the_first_lesson_could_not_stop_is_refused(string series, float link, string reason) =>
        Assert.Contains(reason, StarterCheck.FaultOf(ReadWith("あかね,1,1", series)[0], link));

    [Fact]
    public void A_model_that_breaks_the_rules_of_the_line_is_refused()
    {
        var series = TrainCatalogue.Read(BuiltContent.Open().Files).First(each => each.Cars[0].Design.Design == Design.Steam);
        // Each sample copies this model and changes one property, so faults do not add up from
        // sample to sample.
        var (car, model) = (series.Cars[0], series.Build(series.Cars[0]));
        (CarModel Broken, string Reason)[] samples =
        [
            (model with { Body = new Shape().Blob(0, Vector3.UnitY, Vector3.One, sides: 40, rings: 40) }, "over the budget"),
            (model with { Body = model.Body.Moved(Vector3.UnitZ) }, "past its couplings"),
            (model with { Body = model.Body.Scaled(new(1.3f, 1, 1)) }, "strike platforms"),
            (model with { Lamps = null }, "needs lamps"),
            (model with { MovingParts = [] }, "moving rods"),
        ];

        Assert.All(samples, sample => Assert.Contains(sample.Reason, CarInspection.FaultOf(car, sample.Broken)));
    }

    /// <summary>The real tables with one text replaced.</summary>
    private IReadOnlyList<Series> ReadWith(string good, string bad)
    {
        var real = BuiltContent.Open().Files;
        _folder.CreateSubdirectory("trains");
        // The swap hits every occurrence in every table, and a good text that is not found leaves
        // the tables as they were.
        foreach (var path in real.List("trains"))
            File.WriteAllText(Path.Combine(_folder.FullName, path), real.ReadText(path).Replace(good, bad));
        return TrainCatalogue.Read(new(_folder.FullName));
    }
}
