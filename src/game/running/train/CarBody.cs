namespace Marbello.Game.Running;

/// <summary>One built car. Its model hangs under <c>Rear</c>, which stands on the rear wheels and faces the car ahead.</summary>
public sealed record CarBody(MasterObjectTrain Figures, Node Rear, Node Model, Node Coupler);
