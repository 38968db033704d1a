namespace Marbello.Content.Trains;

/// <summary>What a formation's speed and distance are multiplied by for the cars added to its two ends.</summary>
internal static class LinkFactor
{
    public static float For(BuiltContent content, int addedCars) => content.Rows<MasterParameter>()
        .Where(row => row.Value.parameter_id == MasterParameter.FirstLinkId + addedCars)
        .Select(row => row.Value.parameter_value)
        .FirstOrDefault(1);
}
