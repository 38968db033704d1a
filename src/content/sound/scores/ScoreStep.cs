/*
 * Runs once for each score file: reads its scores, records and encodes each, and adds the clip to
 * the package that the score names, or to the built-in assets when it names none.
 */
namespace Marbello.Content.Sound;

/// <summary>Records every score in content/music, one job for each file.</summary>
public sealed class ScoreStep : ContentStep
{
    public override string[] OtherCode => ["src/engine/audio/codec"];

    public override IEnumerable<string> Jobs(SourceFiles files) => files.List("music", "*.score");

    public override void Build(StepContext step)
    {
        foreach (var score in ScoreReader.Read($"content/{step.Job}", step.Files.ReadText(step.Job)))
        {
            var package = score.Package is { } path ? step.Package(path) : step.Builtin;
            package.AddClip(score.Clip, Performance.Record(score).Encode());
        }
    }
}
