/*
 * Makes one package for each banner folder, holding the two sprites named in Sprites. Build reads
 * each SVG as text and swaps every train address for a rendered PNG as a data URI before SvgArt
 * draws it, so the picture needs no outside file. Photograph lines up the first cars of the series
 * and renders them from a fixed angle.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Marbello.Content.Trains;

namespace Marbello.Content.Banners;

/// <summary>
/// Makes each folder of content/banners an event's package. Its SVG pictures may show the game's own trains: an image whose
/// address is "train:" and a group id is a photograph of that series.
/// </summary>
public sealed partial class BannerStep : ContentStep
{
    private const string Folder = "banners";
    private const int PhotoWidth = 720;
    private const int PhotoHeight = 360;
    private const int PhotoCars = 3;
    private const float Yaw = -24;
    private const float Pitch = 3;

    private static readonly string[] Sprites = ["event_bunner", "gacha_bunner"];
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.62f, 0.75f, 0.3f));

    /// <summary>
    /// The first sprite's file marks a folder as a job: "banners/summer/event_bunner.svg" gives
    /// "summer". Build then needs the second file too, and fails if it is missing.
    /// </summary>
    public override IEnumerable<string> Jobs(SourceFiles files) =>
        files.List(Folder, Sprites[0] + ".svg").Select(path => path.Split('/')[^2]);

    public override void Build(StepContext step)
    {
        // Read through the step's own files, so that what is read there counts among the sources
        // that this job depends on.
        var catalogue = TrainCatalogue.Read(step.Files);
        var package = step.Package($"2D/event_top/{step.Job}.dat");
        foreach (var name in Sprites)
        {
            var path = $"{Folder}/{step.Job}/{name}.svg";
            var svg = TrainAddress().Replace(step.Files.ReadText(path), address =>
            {
                var id = int.Parse(address.Groups[1].Value, CultureInfo.InvariantCulture);
                // An unknown id stops the job, with the SVG as the origin.
                var series = catalogue.FirstOrDefault(each => each.Id == id)
                    ?? throw new ContentException(new Origin("content/" + path, 1), $"there is no series {id}");
                return "data:image/png;base64," + Convert.ToBase64String(Photograph(series).ToPng());
            });
            var sprite = SvgArt.RenderSprite(svg, name);
            package.AddSprite(name, sprite.Texture, sprite.Texture.Width / sprite.Size.X);
        }
    }

    private static Picture Photograph(Series series)
    {
        var (train, front) = (new Shape(), 0f);
        foreach (var car in series.Cars.Take(PhotoCars))
        {
            // Cars run towards negative z, each centred half its length behind the front: two cars
            // of length 20 have their centres at -10 and -30.
            train.Add(series.Build(car).Still(), new Vector3(0, 0, front - car.Length / 2));
            front -= car.Length;
        }
        var shot = Shot.Framing(train, PhotoWidth, PhotoHeight, Yaw, Pitch, margin: 0.06f);
        return Studio.Render(train, shot with { Sun = KeyLight, ShadowBeneath = true, Samples = 2 });
    }

    [GeneratedRegex(@"train:(\d{6})")]
    private static partial Regex TrainAddress();
}
