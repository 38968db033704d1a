namespace Marbello.Game.Running;

/// <summary>How near the mark a train has stopped, best first.</summary>
public enum StopGrade { Great, Nice, Good }
