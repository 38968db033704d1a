namespace Marbello.Game.Running;

/// <summary>The stop bonus of a point run. Its report claims the run's points too, multiplied by the passenger cars.</summary>
public sealed class DialogStopBonus : StopReportDialog
{
    protected override int PostedPoint => Score.Total;

    protected override bool SkipsDuringSlide => true;

    /// <summary>The record of a stop.</summary>
    public class OpenParam(int runningPoint, float stopMeanSpeed, float stopDistance, int vehicleNum, int distance, int rail_id)
    {
        /// <summary>Gathered since the start or the last stop.</summary>
        public int _runningPoint = runningPoint;

        /// <summary>Of the approach, in km/h.</summary>
        public float _stopMeanSpeed = stopMeanSpeed;

        /// <summary>Metres short of the mark; negative past it.</summary>
        public float _stopDistance = stopDistance;

        /// <summary>Passenger cars.</summary>
        public int _vehicleNum = vehicleNum;

        /// <summary>Metres run since the start or the last stop.</summary>
        public float _distance = distance;

        /// <summary>The index of the line on which the train stands.</summary>
        public int _rail_id = rail_id;

        public StopScore Score => new(_runningPoint, _stopMeanSpeed, _stopDistance, _vehicleNum);
    }

    /// <summary>Holds the open record of the result dialog that suits the reply.</summary>
    public sealed class CloseParam : ResultParam
    {
        public DialogRunResult.OpenParam? _nextDialogObj;
        public DialogEventDistanceResult.OpenParam? _nextDistanceDialogObj;
    }
}
