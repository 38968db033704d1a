namespace Marbello.Game.Running;

/// <summary>Motor and brake: turns the lever's notch into a speed. Speeds are in km/h, and negative in reverse.</summary>
public sealed class TrainDrive(TrainPerformance train)
{
    private const float ReverseShare = 0.25f;
    private const float ReverseLimit = 60;

    /// <summary>A speed this near its target is on it.</summary>
    private const float SnapRange = 0.1f;

    private float _trgSpeed;

    public float Speed { get; private set; }
    public float MaxSpeed => train.MaxSpeed;

    /// <summary>The speed that the reverse notch aims at.</summary>
    public float MinSpeed => MathF.Max(-ReverseShare * MaxSpeed, -ReverseLimit);

    /// <summary>The notch applied last.</summary>
    public int Notch { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>The metres that the ordinary brake needs from the present speed.</summary>
    public float BrakingDistance { get; private set; }

    public static float MetresIn(float seconds, float speed) => RunScoring.MetresIn(seconds, speed);

    public void Apply(int notch)
    {
        Notch = notch;
        if (notch == GameDefs.NOTCH_BRAKE)
            UpdateBrakeState(true);
        else if (notch == GameDefs.NOTCH_BACK)
            (IsBraking, _trgSpeed) = (false, MinSpeed);
        else if (notch > GameDefs.NOTCH_BRAKE)
            (IsBraking, _trgSpeed) = (false, MaxSpeed / Math.Max(1, train.Notches) * notch);
    }

    /// <summary>A train that stands still cannot begin to brake.</summary>
    public void UpdateBrakeState(bool flag)
    {
        IsBraking = flag && Speed != 0;
        if (IsBraking)
            _trgSpeed = 0;
    }

    public void Halt() => Speed = _trgSpeed = 0;

    /// <summary>Moves the speed on by a frame. When a braking ends in it, gives the speed that the brake then had to take.</summary>
    public float? UpdateSpeed(float frameTime)
    {
        var (before, braked) = (Speed, (float?)null);
        var gap = _trgSpeed - Speed;
        var pull = train.Acceleration * frameTime;
        if (MathF.Abs(gap) > SnapRange)
            Speed = MathF.Abs(gap) <= pull ? _trgSpeed : Speed + MathF.CopySign(pull, gap);
        else if (!IsBraking)
            Speed = _trgSpeed;

        // The brake works on top of the motor's pull toward 0.
        if (IsBraking)
        {
            var force = Notch == GameDefs.NOTCH_EX_BLAKE ? GameDefs.EX_BRAKE_RATE : 1;
            var left = MathF.Abs(Speed) - train.Braking * frameTime * force;
            if (left < 0)
                braked = Speed;
            (IsBraking, Speed) = (left >= 0, left > 0 ? MathF.CopySign(left, Speed) : 0);
        }

        if (Speed != before)
            UpdateBrakingDistance(frameTime);
        return braked;
    }

    /// <summary>The sum of the steps of every frame until the speed is used up.</summary>
    public void UpdateBrakingDistance(float frameTime)
    {
        if (frameTime <= 0)
            return;
        var loss = (train.Acceleration + train.Braking) * frameTime;
        var frames = MathF.Ceiling(Speed / loss);
        BrakingDistance = Speed <= 0 ? 0
            : loss <= 0 ? GameDefs.DISTANCE_MAX
            : MetresIn(frames * frameTime, Speed - loss * (frames - 1) / 2);
    }
}
