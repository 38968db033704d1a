/*
 * Each row of the structure table becomes a model, an icon rendered from that same model, and two
 * master rows. Model runs first and throws when a building outgrows its lot or the triangle
 * budget, so a bad row stops the build before anything of its own is added. The shared palette
 * collects every model in the loop, and its textures are added to the model package only
 * afterwards.
 */
namespace Marbello.Content.Structures;

/// <summary>Builds the structures: models, icons and master rows. They share one atlas, and so one draw call.</summary>
public sealed class StructureStep : ContentStep
{
    private const string Models = "3D/structure/structures.dat";
    private const string Icons = "2D/structure/structures.dat";
    private const int IconSide = 256;
    private const int RoadType = 2000;

    public static Shot Portrait(Shape model) =>
        Shot.Framing(model, IconSide, IconSide, 28, 27, 0.04f) with
        {
            Samples = 2,
            ShadowBeneath = true,
            GroundLevel = Lots.Level
        };

    public override void Build(StepContext step)
    {
        var (package, palette) = (step.Package(Models), new Palette("structures"));
        foreach (var (kind, origin) in step.Files.ReadCsv<StructureKind>(StructureKind.Source))
        {
            // The editor knows a road only by a mesh on the model's root.
            var model = kind.Model(origin);
            package.AddModel(palette.Part(kind.ModelName, model, zUp: true));
            step.Package(Icons).AddSprite(kind.ModelName, Studio.Render(model, Portrait(model)).ToTexture(kind.ModelName));
            step.AddRows(MasterObjectNameData.MASTER_NAME, [NameRow(kind)], origin);
            step.AddRows(MasterObjectStructure.MASTER_NAME, [MasterRow(kind)], origin);
        }

        foreach (var texture in palette.Textures())
            package.AddSprite(texture.Name, texture);
    }

    /// <summary>
    /// ModelName must stay the name given to both the model and the icon in Build, since this row
    /// refers to them by it. Structure 12 gives building_12 twice.
    /// </summary>
    private static MasterObjectNameData NameRow(StructureKind kind) => new()
    {
        base_id = kind.StructureId,
        name = kind.Name,
        info = kind.Info,
        asset_bundle_3d = Models,
        asset_bundle_2d = Icons,
        obj_file_name = kind.ModelName,
        icon_image_name = kind.ModelName,
    };

    /// <summary>
    /// A road's diorama_type is 2000 plus the number of its Form, so a road form numbered 1 gives
    /// 2001. Renumbering Form changes this column, and IsRoad too, which compares by order.
    /// </summary>
    private static MasterObjectStructure MasterRow(StructureKind kind) => new()
    {
        structure_id = kind.StructureId,
        category = (int)kind.Category,
        view_point = kind.View,
        population_point = kind.Population,
        sell_get_point = kind.SellGetPoint,
        enable = 1,
        diorama_type = kind.IsRoad ? RoadType + (int)kind.Form : 0,
        overlap = kind.IsRoad,
    };
}
