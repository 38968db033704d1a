/*
 * Covers the structures in two forms: kinds read from their CSV source, whose models are made anew
 * and drawn, and the finished models and table rows of the built content. The tests hold them to
 * night lights, to roads that meet at the lot's edge, to the order and size that the lesson relies
 * on, and to the limits that stop a build.
 */
using Marbello.Content.Modelling;
using Marbello.Content.Structures;
using Marbello.Engine.Rendering;
using Marbello.Protocol;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>Holds the built structures to what the editor needs, and draws them into artifacts/content.</summary>
public sealed class StructureSheetTests
{
    private readonly BuiltMaps _built = new();

    private IReadOnlyList<Sourced<StructureKind>> Kinds => _built.Content.Files.ReadCsv<StructureKind>(StructureKind.Source);

    [Fact]
    public void Every_structure_in_which_people_live_has_lights_at_night()
    {
        foreach (var look in (Look[])[Look.Day, Look.Night])
        {
            var sheet = new ContactSheet(8);
            foreach (var (kind, origin) in Kinds)
            {
                var model = kind.Model(origin);
                sheet.Add($"{kind.Name} ({model.Count})",
                    Studio.Render(model, StructureStep.Portrait(model) with { Look = look, Sky = true }));
                // From a population of 20 up, at least one face must glow by night. The check asks
                // for the night look in both rounds, so the day round repeats it.
                Assert.True(kind.Population < 20 || model.Triangles.Any(face => face.Paint.GlowsIn(Look.Night)), kind.Name);
            }
            sheet.Save(Path.Combine(_built.Content.Paths.Root, "artifacts", "content",
                $"structures_{look}.png".ToLowerInvariant()));
        }
    }

    [Theory]
    [InlineData(2001, false, true, false, true)]
    [InlineData(2002, true, true, false, false)]
    [InlineData(2003, false, true, true, true)]
    [InlineData(2004, true, true, true, true)]
    public void A_road_reaches_just_the_sides_that_the_editor_joins(int type, bool north, bool east, bool south, bool west)
    {
        // Single requires exactly one road of each type, so a second row with the same type fails
        // here.
        var road = _built.Content.Rows<MasterObjectStructure>().Single(row => row.Value.diorama_type == type).Value;
        var model = _built.Model(road.structure_id);
        var corners = model.Get<MeshRenderer>()!.Mesh.Positions.Select(point =>
            Vector3.Transform(point, model.WorldMatrix)).ToList();

        // North, east, south and west, in the order of the parameters. A side is reached when the
        // farthest corner in that direction lies 30 m from the middle, within 1 cm; a road that
        // stops short gives false.
        Vector3[] sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];
        Assert.Equal([north, east, south, west],
            sides.Select(side => Math.Abs(corners.Max(at => Vector3.Dot(at, side)) - 30) < 0.01f));
        Assert.True(road.overlap);
    }

    [Theory]
    [InlineData(310004, 0)]
    [InlineData(310025, 5)]
    public void The_lesson_finds_its_structures_on_their_pages_and_has_room_for_both(int id, int page)
    {
        int place = _built.Content.Rows<MasterObjectStructure>().Select(row => row.Value.structure_id).ToList().IndexOf(id);

        // Pages hold four structures in table order, so page 5 covers places 20 to 23. An id that
        // is missing gives -1 and fails even for page 0.
        Assert.InRange(place, 4 * page, 4 * page + 3);
        Assert.InRange(_built.Model(id).Get<MeshRenderer>()!.Mesh.Bounds.Size.X, 1, 39);
    }

    [Theory]
    [InlineData(12, 2, "needs a lot of")]
    [InlineData(30, 60, "over the budget")]
    public void A_model_that_overhangs_its_lot_or_is_too_heavy_stops_the_build(int lotSize, int storeys, string reason)
    {
        // Changes a copy of the first block of flats, so the size of the lot and the storeys are
        // what provoke the refusal: 12 m is too narrow for the model, and 60 storeys make it too
        // heavy.
        var kind = Kinds.First(row => row.Value.Form == Form.Flats).Value with { LotSize = lotSize, Storeys = storeys };

        Assert.Contains(reason, Assert.Throws<ContentException>(() => kind.Model(default)).Message);
    }
}
