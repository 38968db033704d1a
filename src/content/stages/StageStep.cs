/*
 * Each set gets a palette of its own, but only the platform's textures are also added one by one
 * as sprites, after its model has been put through the palette.
 */
namespace Marbello.Content.Stages;

/// <summary>Builds the two sets that trains are shown on away from a map.</summary>
public sealed class StageStep : ContentStep
{
    private const string PlatformName = "train_base";
    private const string PlatformFolder = "3D/RunStart/train_base/";
    private const string FloorPath = "3D/TrainSelect/floor";

    public override void Build(StepContext step)
    {
        var palette = new Palette(PlatformName);
        step.Builtin.AddModel(
            new Node(PlatformName) { palette.Part("scenery", DeparturePlatform.Build()) }, PlatformFolder + PlatformName);
        // A name ending in _night goes to the night subfolder: train_base_night would become
        // 3D/RunStart/train_base/night/train_base_night.
        foreach (var texture in palette.Textures()
            .Where(texture => texture.Name != PlatformName && !texture.Name.Contains("_con")))
            step.Builtin.AddSprite(PlatformFolder + (texture.Name.EndsWith("_night") ? "night/" : "") + texture.Name, texture);

        step.Builtin.AddModel(new Palette("floor").Part("floor", DepotFloor.Build(), zUp: true), FloorPath);
    }
}
