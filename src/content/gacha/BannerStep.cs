/*
 * Turns each row of the banner table into one job, which renders a wide banner and a small button
 * from the same scene and adds both to one package as sprites. Build finds the row by the job's
 * name, lines up its trains, sets them in a landscape and fills an SVG template with the texts and
 * the photograph. Each photograph is two renders laid together: the whole scene in the row's Look,
 * and over it the trains alone without that Look.
 */
using System.Globalization;
using System.Security;
using Marbello.Content.Stages;
using Marbello.Content.Trains;

namespace Marbello.Content.Gacha;

/// <summary>Photographs each gacha's trains in the country, for its banner and its side button.</summary>
public sealed class BannerStep : ContentStep
{
    private const string Table = "gacha/banners.csv";
    private const float Density = 1.5f;
    private const float TrackSpacing = 7.5f;
    private const float Lead = 3.2f;
    private const float LineLength = 420;

    private static readonly Shot BannerShot = new(1248, 558)
    {
        Eye = new(-13, 4.6f, 14.5f),
        Target = new(0.5f, 4.9f, -8),
        Sun = Strips.Sun,
        Sky = true,
        Samples = 2,
    };

    /// <summary>
    /// Keeps the banner's eye, sun, sky and sampling, so a change to those moves both pictures.
    /// </summary>
    private static readonly Shot ButtonShot =
        BannerShot with { Width = 360, Height = 180, Target = new(0, 2.3f, -4), FieldOfView = 20 };

    public override IEnumerable<string> Jobs(SourceFiles files) =>
        files.ReadCsv<BannerRow>(Table).Select(row => NameOf(row.Value));

    public override void Build(StepContext step)
    {
        // Single throws when two rows share a gacha id, since both give the same job name. Id 7
        // gives gacha_07.
        var (row, origin) = step.Files.ReadCsv<BannerRow>(Table).Single(each => NameOf(each.Value) == step.Job);
        var title = step.Files.ReadCsv<Title>("text/GachaTextData/gacha.csv")
            .Select(name => name.Value).FirstOrDefault(name => name.GachaId == row.GachaId)
            ?? throw new ContentException(origin, $"gacha {row.GachaId} has no name in GachaTextData");
        // Ids must be parted by exactly one space: a double space yields an empty entry, which
        // int.Parse rejects.
        var trains = Array.ConvertAll(
            row.Series.Split(' '), id => TrainCatalogue.Find(step.Files, int.Parse(id, CultureInfo.InvariantCulture), origin));
        var lineUp = LineUp(trains);
        var scene = Scene(lineUp, trains.Length, [.. row.Trees.Split(' ').Select(Enum.Parse<TreeKind>)], new Dice(row.GachaId));

        // The texts are escaped because they land inside XML, where a bare ampersand would break
        // the template. The colour goes in as written.
        var svg = step.Files.ReadText("gacha/banner.svg")
            .Replace("{title}", SecurityElement.Escape(title.TextData))
            .Replace("{lead}", SecurityElement.Escape(row.Lead))
            .Replace("{note}", SecurityElement.Escape(row.Note))
            .Replace("{colour}", row.Colour)
            .Replace("{scene}", "data:image/png;base64," + Convert.ToBase64String(Photograph(BannerShot).ToPng()));

        var (package, banner, button) = (step.Package($"2D/gacha/{step.Job}.dat"), $"bunner_{step.Job}", $"btn_{step.Job}");
        package.AddSprite(banner, SvgArt.Render(svg, banner, Density), Density);
        package.AddSprite(button, Photograph(ButtonShot).ToTexture(button), Density);

        // The trains keep their daylight colours whatever the hour, as if floodlit.
        Picture Photograph(Shot shot) => Overlaid(
            Studio.Render(scene, shot with { Look = row.Look }),
            Studio.Render(lineUp, shot with { Sky = false, GroundShadow = false }));
    }

    private static string NameOf(BannerRow row) => $"gacha_{row.GachaId:00}";

    /// <summary>Each train stands a little ahead of the nearer one, so that every nose shows.</summary>
    private static Shape LineUp(Series[] trains) => trains.Index().Aggregate(
        new Shape(),
        (all, train) =>
            all.Add(train.Item.Coupled(lit: true), new(train.Index * TrackSpacing, Gauge.RailTop, -train.Index * Lead)));

    /// <summary>
    /// Blends by the upper picture's alpha and writes into the lower one's own pixels. Both must
    /// have the same size, as one index serves both.
    /// </summary>
    private static Picture Overlaid(Picture under, Picture over)
    {
        const int channels = 4, alpha = 3;
        for (var i = 0; i < under.Pixels.Length; i++)
        {
            // Setting the two low bits of i finds the alpha byte of its pixel: for i = 9 that is
            // 11. With alpha 51, a fifth, 100 under 200 becomes 120. The lower picture's own alpha
            // stays.
            if (i % channels != alpha)
                under.Pixels[i] = (byte)float.Lerp(under.Pixels[i], over.Pixels[i], over.Pixels[i | alpha] / 255f);
        }

        return under;
    }

    private static Shape Scene(Shape lineUp, int tracks, TreeKind[] trees, Dice dice)
    {
        // The trains are added to the meadow and not the meadow to them, because Build renders
        // lineUp again by itself. All scenery draws from one Dice, so a new draw here changes
        // whatever is drawn after it.
        var scene = Backdrop.Meadow(new(-100, -700), new(700, 100), Gauge.Ground, dice).Add(lineUp);
        for (var i = 0; i < tracks; i++)
        {
            // Must match the spacing in LineUp, or the trains stand beside their rails.
            var x = i * TrackSpacing;
            scene.Add(TrackBed.Track(
                new([new(x, Gauge.RailTop, -LineLength), new(x, Gauge.RailTop, 0), new(x, Gauge.RailTop, 60)])));
        }

        // Trees start clear of the last track: three tracks put it at x = 15 and the verge at
        // 36.5.
        var verge = tracks * TrackSpacing + 14;
        scene.Add(Backdrop.TreeLine(new(verge, 0, 20), new(verge, 0, -300), 30, trees, dice));
        scene.Add(Backdrop.TreeLine(new(verge + 25, 0, 0), new(verge + 40, 0, -300), 24, trees, dice));
        // The squared term brings the hills nearer towards the right, from z = -620 for the first
        // to -130 for the eighth.
        for (var i = 0; i < 8; i++)
            scene.Add(Backdrop.Hill(dice.Between(110, 150), dice.Between(35, 70), dice), new(-40 + i * 90, 0, -620 + i * i * 10));
        return scene;
    }

    private sealed record Title(int GachaId, string TextData);
}
