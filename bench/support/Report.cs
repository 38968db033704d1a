namespace Marbello.Bench;

/// <summary>Prints figures as lines of the form "name: number".</summary>
internal static class Report
{
    public static void Print(string name, double number) => Console.WriteLine($"{name}: {number:0.###}");

    /// <summary>Prints NAME_ms, NAME_floor_ms and NAME_ratio.</summary>
    public static void Print(string name, Timing work, Timing floor)
    {
        Print($"{name}_ms", work.Median);
        Print($"{name}_floor_ms", floor.Median);
        Print($"{name}_ratio", work.Median / floor.Median);
    }
}
