namespace Marbello.Content.Trains;

/// <summary>Where a car runs in its train. The values are the car types of the master table; middle cars count up from theirs.</summary>
public enum Place
{
    Front = 1,
    Middle = 2,
    Rear = 100,
    Tender = 102,
    Tractor = 110,
}
