namespace Marbello.Game.Running;

/// <summary>The train on the layout. It lives as long as the game scene, so its speed and budget outlast a map move.</summary>
public sealed partial class TrainManager(MapManager map) : Component
{
    /// <summary>A stalled frame must not throw the train far along the line.</summary>
    private const float LongestFrame = 0.09f;

    private readonly TrainBody _body = new("Front");
    private Consist? _consist;
    private TrainDrive _drive = new(default);
    private float _startRemainingDictance;
    private int _loadCnt;

    /// <summary>No budget is spent and no stop is judged. The first lesson also sets it, for free practice.</summary>
    public bool _freeRunning { get; set; }

    public bool IsPause { get; set; }
    public bool BulletTrain { get; set; }
    public NotchMater? NotchMater { private get; set; }

    /// <summary>The car models have still to be built.</summary>
    public bool IsLoading { get; private set; }

    public int GetLoadMax { get; private set; }
    /// <summary>A car without records or a model is never built, so the count may end below <see cref="GetLoadMax"/>.</summary>
    public int GetLoadCnt => IsLoading ? _body.Cars.Count : _loadCnt;

    /// <summary>At the head.</summary>
    public Node CameraBaseObj { get; } = new("CameraBase");

    /// <summary>In the first car.</summary>
    public Node CameraBaseObj2 => _body.Cars is [var first, ..] ? first.Rear : CameraBaseObj;

    /// <summary>In the middle of the train.</summary>
    public Node CameraBaseObj3 => _body.Cars.Count > 1 ? _body.Cars[_body.Cars.Count / 2 - 1].Coupler : CameraBaseObj2;

    public IReadOnlyList<CarBody> Cars => _body.Cars;
    public float GetAllTrainLength => _consist?.Length ?? 0;
    public int GetPassengerVehicle => _consist?.PassengerCars ?? 0;

    /// <summary>The first car's figures; all 0 for a train without cars.</summary>
    public MasterObjectTrain GetMasterTrainData => _consist?.Cars is [var first, ..] ? first : new();

    /// <summary>In km/h, and negative in reverse.</summary>
    public float GetSpeed => _drive.Speed;

    public float MaxSpeed => _drive.MaxSpeed;
    public float MinSpeed => _drive.MinSpeed;
    public int BeforeNotch => _drive.Notch;
    public bool isBlake => _drive.IsBraking;
    public float BrakingDistance => _drive.BrakingDistance;

    /// <summary>What is left of the distance budget, in metres.</summary>
    public float RemainingDictance { get; private set; }

    /// <summary>The metres run since the start, or since <see cref="AddRemainingDictance"/>.</summary>
    public int RunningDictance => (int)MathF.Ceiling(_startRemainingDictance - RemainingDictance);

    /// <summary>Before the camera and the screen, which then see where the train is in this frame.</summary>
    protected override int Order => -1;

    private static UserRunningData RunningData => UserDataManager.Instance.UserRunningData;

    /// <summary>Takes the run's formation. The budget is full at every entry, also when a paused run is resumed.</summary>
    public void Init()
    {
        _consist = new(UserDataManager.Instance.GetFromationID(RunningData.FormationIndex) ?? new());
        _drive = new(_consist.Performance);
        RemainingDictance = _startRemainingDictance = _consist.Budget;
        (BulletTrain, _freeRunning) = (_consist.IsBulletTrain, RunningData.FreeRunning);
        (IsLoading, IsPause, GetLoadMax, _loadCnt) = (true, true, _consist.Entries + 1, 0);
        ResetData();
    }

    public void LoadResouces()
    {
        if (IsLoading && _consist is not null)
            Run(OnLoadResouces(_consist));
    }

    /// <summary>Before the field is rebuilt for a connected map. The cars stay.</summary>
    public void InitMapMove()
    {
        (IsLoading, GetLoadMax, _loadCnt, CurrentPointDir) = (false, 1, 1, 1);
        map.HideDrawStopStation();
        ResetData();
    }

    public void ShowTrain() => _body.Front.Active = true;

    public void HideTrain() => (_body.Front.Active, IsPause) = (false, true);

    public void SetAnimeSpeed(float speed) => _body.SetAnimeSpeed(speed);

    /// <summary>Adds to the budget, and counts <see cref="RunningDictance"/> from 0 again.</summary>
    public void AddRemainingDictance(float amount) => _startRemainingDictance = RemainingDictance += amount;

    /// <summary>Stops dead, with the lever on the brake.</summary>
    public void PassStationInit()
    {
        NotchMater?.NotchInit();
        _drive.Halt();
    }

    protected override void Tick()
    {
        if (_head.Rail is null || IsPause)
            return;

        UpdateNotch();
        var frameTime = MathF.Min(Time.Delta, LongestFrame);
        if (_drive.UpdateSpeed(frameTime) is { } braked)
            NotchMater?.DrawUpdateExBrakeBase(braked);

        var step = TrainDrive.MetresIn(frameTime, GetSpeed);
        var (rail, position) = (CurrentRailData, GetPosition);
        CountDown(step);
        Move(step);
        if (position != GetPosition)
            FollowRoute(rail);
        if (!_freeRunning)
            Spend(MathF.Abs(step));
    }

    private Steps OnLoadResouces(Consist consist)
    {
        Node.Add(_body.Front);
        yield return Wait.For(_body.Build(consist, RunningData.TimeZoneNight));
        _body.Front.Add(CameraBaseObj).Face(Vector3.Zero);
        (IsLoading, _loadCnt) = (false, _body.Cars.Count + 1);
    }

    private void UpdateNotch()
    {
        if (NotchMater?.GetNotchNum is not { } notch || notch == BeforeNotch)
            return;
        RunningData.BreakeFlag = notch is GameDefs.NOTCH_BRAKE or GameDefs.NOTCH_EX_BLAKE;
        _drive.Apply(notch);
    }

    private void Spend(float metres)
    {
        if (!IsRailMapJoint)
            RemainingDictance -= metres;
        if (RemainingDictance < 0)
            (RemainingDictance, IsPause) = (0, true);
    }
}
