/*
 * Proves that each named station waiting for a release has scenery that can appear with it. A
 * layout row leads by map and layout id to one row of MapReleaseDrawData, whose name must be found
 * as a node in that map's built model. The node's mesh points, taken into the world, must then all
 * lie within Reach of the station.
 */
using Marbello.Content.Maps;
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>What a map keeps hidden until one of its stations opens.</summary>
public sealed class MapReleaseTests
{
    /// <summary>As far from the station as the opening's view takes in.</summary>
    private const float Reach = 200;

    private readonly BuiltMaps _maps = new();

    [Fact]
    public void A_station_that_opens_brings_scenery_of_its_own_beside_it()
    {
        var drawn = _maps.Content.Rows("MapReleaseDrawData");
        var opening = _maps.Content.Rows<LayoutRow>(LayoutRow.Table).Select(row => row.Value)
            .Where(row => row is { release_id: > 0, station_name.Length: > 0 }).ToList();
        // Assert.All passes on an empty list, so without this a build with no locked stations
        // would go unnoticed.
        Assert.NotEmpty(opening);

        Assert.All(opening, station =>
        {
            var row = Assert.Single(drawn, row => row.Int("map_id") == station.map_id && row.Int("layout_id") == station.layout_id);
            // The model's name carries two digits, so map 3 is looked up as map_03.
            var map = _maps.MapPackage(station.map_id).Load<Model>($"map_{station.map_id:00}")!.Create();
            var scenery = Assert.IsType<Node>(map.Find(row.Text("name")), exactMatch: false);
            var points = scenery.GetAll<MeshRenderer>().SelectMany(part =>
                part.Mesh.Positions.Select(point => Vector3.Transform(point, part.Node.WorldMatrix))).ToList();

            Assert.NotEmpty(points);
            // Layout rows store x with the opposite sign to the model, hence the minus. The
            // farthest point is measured, on the plan, so one stray tree fails the test.
            Assert.InRange(points.Max(point => Vector2.Distance(new(point.X, point.Z), new(-station.x, station.z))), 0, Reach);
        });
    }
}
