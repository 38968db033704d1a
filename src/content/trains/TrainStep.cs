/*
 * Runs one job per catalogue series, keyed by the series name, which Build uses to find the series
 * again. Each car's model is inspected, then turned into a template through one palette shared by
 * the whole series, and gets its icon. The templates wait in a list and are packaged after the
 * loop, because later cars can still add to that palette.
 */
namespace Marbello.Content.Trains;

/// <summary>Builds each series: its rows, a package of models with their night look, and a package of icons.</summary>
public sealed class TrainStep : ContentStep
{
    public override IEnumerable<string> Jobs(SourceFiles files) => TrainCatalogue.Read(files).Select(series => series.Name);

    public override void Build(StepContext step)
    {
        // Single throws if a name is missing or listed twice, so series names must be unique.
        var series = TrainCatalogue.Read(step.Files).Single(each => each.Name == step.Job);
        TrainRows.Add(step, series);

        var palette = new Palette(series.Name);
        List<Node> templates = [];
        foreach (var car in series.Cars)
        {
            var model = series.Build(car);
            if (CarInspection.FaultOf(car, model) is { } fault)
                throw new ContentException(series.Origin, $"{car.Design.Design}: {fault}");
            templates.Add(model.ToTemplate(car.ModelName, palette, car.Wheelbase / 2));
            step.Package(series.IconPackage).AddSprite(car.IconName, CarIcon.Of(car, model).ToTexture(car.IconName));
        }

        // Only now is the palette complete.
        var package = step.Package(series.ModelPackage);
        templates.ForEach(template => package.AddModel(template));
        foreach (var texture in palette.Textures().Where(texture => texture.Name == series.Name + "_night"))
            package.AddSprite(texture.Name, texture);
    }
}
