namespace Marbello.Protocol;

/// <summary>A car's place in a formation: the <c>id</c> of its master row.</summary>
public static class CarPlaces
{
    public const int Front = 1;
    public const int Rear = 100;
    public const int Tender = 102;
    public const int Tractor = 110;

    public static bool IsMiddle(int place) => place is > Front and < Rear;

    /// <summary>Such a car is never owned: the run adds it to its group's front car.</summary>
    public static bool ComesWithFront(int place) => place is Tender or Tractor;
}
