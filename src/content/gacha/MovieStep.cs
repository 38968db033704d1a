using Marbello.Content.Trains;

namespace Marbello.Content.Gacha;

/// <summary>Makes the pictures that the gacha's movies move about: trains seen from the side, and strips of scenery.</summary>
public sealed class MovieStep : ContentStep
{
    private const string TrainsJob = "trains";
    private const float Density = 1.5f;
    private const float PixelsPerMetre = 40;
    private const float TrainHeight = 8;

    public override IEnumerable<string> Jobs(SourceFiles files) => [TrainsJob, .. Strips.All.Keys];

    public override void Build(StepContext step)
    {
        if (step.Job != TrainsJob)
        {
            step.Builtin.AddSprite($"Movie/Scenery/{step.Job}", Strips.All[step.Job]().ToTexture(step.Job));
            return;
        }

        foreach (var (row, origin) in step.Files.ReadCsv<MovieRow>("gacha/movies.csv"))
        {
            var series = TrainCatalogue.Find(step.Files, row.Series, origin);
            var train = series.Coupled(lit: true, series.Cars.Take(row.Cars));
            step.Builtin.AddSprite(row.Picture, SideView(train).ToTexture(step.Job), Density);
        }
    }

    /// <summary>The nose is at the left edge and the wheels stand on the bottom one.</summary>
    private static Picture SideView(Shape train)
    {
        var width = (int)((train.Max.Z - train.Min.Z) * PixelsPerMetre);
        return Strips.FromTheSide(
            train, width, (int)(TrainHeight * PixelsPerMetre), TrainHeight, (train.Min.Z + train.Max.Z) / 2);
    }

    private sealed record MovieRow(string Picture, int Series, int Cars);
}
