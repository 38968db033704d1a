namespace Marbello.Content.Trains;

/// <summary>One kind of car in a series. <paramref name="Type"/> is its car type in the master table.</summary>
public sealed record Car(int Id, int Type, DesignRow Design)
{
    /// <summary>From a bogie to its coupling. Cars share it, as a standing car is spaced by its neighbour's.</summary>
    public const float Overhang = 3;

    public float Length => CarWorks.LengthOf(Design.Design);

    public float Wheelbase => Length - 2 * Overhang;

    public string ModelName => $"car_{Id}";

    public string IconName => $"icon_{Id}";
}
