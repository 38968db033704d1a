namespace Marbello.Server;

/// <summary>One owned car: its own id, and the id of its kind.</summary>
public readonly record struct Car(int Id, int TrainId);
