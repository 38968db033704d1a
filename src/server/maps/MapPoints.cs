/*
 * Adds up view_point and population_point over the structures of a layout, once per entry.
 */
namespace Marbello.Server;

/// <summary>The landscape and population points of a layout's structures.</summary>
public readonly record struct MapPoints(int View, int Population)
{
    public static MapPoints Of(Masters masters, IEnumerable<LayoutInfoData> layout)
    {
        // Entries with no structure row, such as rails, become null here and OfType drops them.
        var structures = layout
            .Select(entry => masters.Structures.Find(entry.object_id))
            .OfType<MasterObjectStructure>()
            .ToList();
        return new(structures.Sum(row => row.view_point), structures.Sum(row => row.population_point));
    }
}
