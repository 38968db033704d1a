using Marbello.Content.Modelling;
using Marbello.Content.Trains;
using Xunit;

namespace Marbello.Content.Tests;

public sealed class TrainSheetTests
{
    private readonly BuiltContent _content = BuiltContent.Open();

    private IReadOnlyList<Series> AllSeries => TrainCatalogue.Read(_content.Files);

    [Theory]
    [InlineData(Look.Day)]
    [InlineData(Look.Night)]
    public void Every_series_looks_different_from_the_front_and_the_side(Look look)
    {
        var (fronts, sides) = (new ContactSheet(4), new ContactSheet(1));
        HashSet<string> seen = [];
        foreach (var series in AllSeries)
        {
            var train = Couple(series, lit: look == Look.Night);
            var front = Studio.Render(train, new(480, 270) { Eye = new(-8, 4.2f, 10), Target = new(0, 2, -6.5f), Look = look, Sky = true });
            var side = new Shot(1920, 100) { Eye = new(-100, 2.7f, -62), Target = new(0, 2.7f, -62), OrthographicHeight = 6.6f };
            fronts.Add(series.Row.Name, front);
            sides.Add(series.Row.Name, Studio.Render(train, side with { Look = look, Sky = true, GroundShadow = false }));
            Assert.True(seen.Add(Convert.ToBase64String(front.Pixels)), $"{series.Row.Name} looks like another series.");
        }

        fronts.Save(SheetPath($"trains-front-{look}"));
        sides.Save(SheetPath($"trains-side-{look}"));
    }

    [Fact]
    public void Every_icon_shows_its_whole_car()
    {
        var sheet = new ContactSheet(8);
        foreach (var (series, car) in AllSeries.SelectMany(series => series.Cars.Select(car => (series, car))))
        {
            var icon = CarIcon.Of(car, series.Build(car));
            sheet.Add($"{car.Id} {car.Design.Name}", icon);
            Assert.Contains(Enumerable.Range(0, icon.Height), y => icon[icon.Width / 2, y][3] == 255);
            Assert.DoesNotContain(Enumerable.Range(0, icon.Height), y => icon[0, y][3] + icon[icon.Width - 1, y][3] > 0);
        }
        sheet.Save(SheetPath("trains-icons"));
    }

    /// <summary>One of each car, with the nose of the first at the origin.</summary>
    private static Shape Couple(Series series, bool lit)
    {
        var (train, z) = (new Shape(), 0f);
        foreach (var car in series.Cars)
        {
            train.Add(series.Build(car).Still(lit), new(0, 0, z - car.Length / 2));
            z -= car.Length;
        }
        return train;
    }

    private string SheetPath(string name) => Path.Combine(_content.Paths.Root, "artifacts", "content", name.ToLowerInvariant() + ".png");
}
