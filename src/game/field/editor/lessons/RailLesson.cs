namespace Marbello.Game.Field;

/// <summary>The steps of the rail lesson at which each control acts. The player closes two gaps in the track.</summary>
public static class RailLesson
{
    public const int Rename = 2;
    public const int OpenTool = 3;
    public const int DeleteMode = 4;
    public const int FirstDelete = 5;
    public const int CloseTool = 30;
    public const int Save = 31;
    public const int Leave = 33;

    /// <summary>The layout ids of the buffer stops that are in the way.</summary>
    public static ReadOnlySpan<int> TUTORIAL_DEL_RAIL => [104, 107, 108];

    /// <summary>The layout ids of the pieces from which the track is extended.</summary>
    public static ReadOnlySpan<int> TUTORIAL_ADD_RAIL => [102, 103];

    /// <summary>The first is the last step of the new-map lesson.</summary>
    public static ReadOnlySpan<int> AddMode => [3, 8];

    public static ReadOnlySpan<int> AddStraight => [11, 14, 15, 16, 19, 22];
    public static ReadOnlySpan<int> AddLeft => [12, 20];
    public static ReadOnlySpan<int> AddRight => [25, 28];
    public static ReadOnlySpan<int> NextPage => [23, 26];

    public static int[] DeleteSteps(RailLineData rail) =>
        TUTORIAL_DEL_RAIL.IndexOf(rail.RailInfo?.layout_id ?? 0) is >= 0 and var index ? [FirstDelete + index] : [];

    public static int[] ExtendSteps(RailLineData rail) => TUTORIAL_ADD_RAIL.IndexOf(rail.RailInfo?.layout_id ?? 0) switch
    {
        0 => [9],
        1 => [17],
        _ => [],
    };

    public static int[] ChoiceSteps(int railId) => railId switch
    {
        GameDefs.RAIL_STRAIGHT_90 => [10, 18],
        GameDefs.RAIL_STRAIGHT_180 => [13, 21],
        GameDefs.RAIL_CURVE_149 => [24, 27],
        _ => [],
    };
}
