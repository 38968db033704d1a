namespace Marbello.Game.Running;

/// <summary>The points that a run earns metre by metre, and the speeds of its approach to the next station.</summary>
public sealed class RunScore(float pointUprate)
{
    private readonly float _point_uprate = pointUprate;
    private float _moveRunningLength;
    private float _StopMeanSpeed;
    private int _StopMeanSpeedCount;
    private int _BeforeStopLength;

    public float Points { get; private set; }

    /// <summary>As they are posted and carried over.</summary>
    public int WholePoints => (int)MathF.Ceiling(Points);

    /// <summary>What the last metre was worth.</summary>
    public float Rate { get; private set; }

    /// <summary>In a distance event: the player's event distance, grown by every metre that earns points.</summary>
    public float TotalDictance { get; set; }

    public bool HasSamples => _StopMeanSpeedCount > 0;

    /// <summary>0 for a stop without an approach.</summary>
    public float MeanSpeed => HasSamples ? _StopMeanSpeed / _StopMeanSpeedCount : 0;

    public void Restart(int carriedPoints) => (Points, _moveRunningLength) = (carriedPoints, 0);

    /// <summary>Counts a frame's travel in steps of a metre, and tells whether it made up one.</summary>
    /// <param name="earns">False on a map joint, where only the rate follows the speed.</param>
    public bool UpdateRunningPoint(float frameTime, float speed, float metre, bool earns)
    {
        _moveRunningLength += TrainDrive.MetresIn(frameTime, speed);
        if (_moveRunningLength < metre)
            return false;

        for (; _moveRunningLength > metre; _moveRunningLength -= metre)
        {
            Rate = RunScoring.PointsPerMetre(_point_uprate, speed);
            if (earns)
                (Points, TotalDictance) = (Points + Rate, TotalDictance + metre);
        }
        return true;
    }

    /// <summary>Takes one sample for each whole metre to the stop mark, however long the train takes over it.</summary>
    public bool Sample(float distance, float speed)
    {
        if ((int)distance == _BeforeStopLength)
            return false;
        (_BeforeStopLength, _StopMeanSpeed) = ((int)distance, _StopMeanSpeed + speed);
        _StopMeanSpeedCount++;
        return true;
    }

    public void ClearSamples() => (_StopMeanSpeed, _StopMeanSpeedCount, _BeforeStopLength) = (0, 0, 0);
}
