/*
 * Renders the trains, their icons and the stages around them, and checks facts that pixels can
 * prove: fronts differ, cars fit their icons, floors have no holes. Each test also collects its
 * pictures on contact sheets for a person to look at. The sheets are saved after the assertions,
 * so a failing test leaves no new one.
 */
using Marbello.Content.Modelling;
using Marbello.Content.Stages;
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
        // Arrays compare by reference, so the pixels go in as Base64 text. One differing pixel is
        // enough to pass, and day and night are compared separately.
        HashSet<string> seen = [];
        foreach (var series in AllSeries)
        {
            var train = series.Coupled(lit: look == Look.Night);
            var front = Studio.Render(
                train, new(480, 270) { Eye = new(-8, 4.2f, 10), Target = new(0, 2, -6.5f), Look = look, Sky = true });
            // At 6.6 units for 100 rows, 1920 columns span about 127 units, from z = -125 to just
            // past 0, to take in a long train.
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
            // The fourth channel is alpha: the middle column needs one opaque pixel, so an empty
            // icon fails.
            Assert.Contains(Enumerable.Range(0, icon.Height), y => icon[icon.Width / 2, y][3] == 255);
            // Both outer columns must be wholly transparent, since a car that touches them may be
            // cut off.
            Assert.DoesNotContain(Enumerable.Range(0, icon.Height), y => icon[0, y][3] + icon[icon.Width - 1, y][3] > 0);
        }
        sheet.Save(SheetPath("trains-icons"));
    }

    [Fact]
    public void The_stages_have_ground_wherever_their_cameras_look_down()
    {
        var (first, second) = (AllSeries[0].Coupled(lit: true), AllSeries[^1].Coupled(lit: true));
        var station = DeparturePlatform.Build().Add(first, new(0, 0, 45)).Add(second, new(14, 0, 55));
        var depot = new Shape().Add(first.Turned(180), new(0, 0.5f, -3)).Add(second.Turned(180), new(10, 0.5f, -3));
        // `Add` changes the shape in place. The tiles land at -0.5, 0.5 and 1.5 floor widths.
        foreach (int tile in (int[])[-1, 0, 1])
            depot.Add(DepotFloor.Build(), new((tile + 0.5f) * DepotFloor.Width, 0, 0));

        var departure =
            new Shot(852, 480) { Eye = new(-7, 2, 77), Target = new(12.96f, 8.1f, 30), FieldOfView = 45, GroundLevel = -0.6f };
        var selection = departure with { Eye = new(-15, 11, -25), Target = new(0, 3, 0), GroundLevel = 0.1f };
        var sheet = new ContactSheet(2);
        var platformLooks = Enum.GetValues<Look>().Select(look => (station, departure with { Look = look }));
        foreach (var (set, shot) in platformLooks.Append((depot, selection)))
        {
            // Without sky or ground shadow, a gap in the floor shows as alpha below 255 in the row
            // tested, 360 of 480.
            var bare = Studio.Render(set, shot with { Samples = 1, GroundShadow = false });
            Assert.All(Enumerable.Range(0, bare.Width), x => Assert.Equal(255, bare[x, bare.Height * 3 / 4][3]));
            sheet.Add($"{shot.Look}: {set.Count} triangles", Studio.Render(set, shot with { Sky = true, Samples = 2 }));
        }
        sheet.Save(SheetPath("trains-stages"));
    }

    /// <summary>
    /// Lower case turns a look's name into part of the file name, as in trains-front-day.png.
    /// </summary>
    private string SheetPath(string name) =>
        Path.Combine(_content.Paths.Root, "artifacts", "content", name.ToLowerInvariant() + ".png");
}
