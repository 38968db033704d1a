namespace Marbello.Content.Trains;

/// <summary>Where a car runs in its train, as a car type of the master table. Middle cars count up from theirs.</summary>
public enum Place
{
    Front = 1,
    Middle = 2,
    Rear = 100,
    Tender = 102,
    Tractor = 110,
}
