namespace Marbello.Game.Field;

/// <summary>The steps of the structure lesson at which each control acts. The player builds a house and a shop.</summary>
public static class StructureLesson
{
    public const int OpenTool = 2;
    public const int CloseTool = 17;
    public const int Save = 18;
    public const int Leave = 20;

    public static readonly Vector3 HouseSite = new(-450, 0, 25);
    public static readonly Vector3 ShopSite = new(-490, 0, 25);

    public static ReadOnlySpan<int> OpenList => [3, 7];
    public static ReadOnlySpan<int> Install => [5, 14];
    public static ReadOnlySpan<int> Decide => [6, 15];
    public static ReadOnlySpan<int> NextPage => [8, 9, 10, 11, 12];

    public static int[] ChoiceSteps(int structureId) => structureId switch
    {
        GameDefs.STRUCTURE_HOUSE_02 => [4],
        GameDefs.STRUCTURE_CONVENIENCE => [13],
        _ => [],
    };
}
