namespace Marbello.Game.Framework;

// The requests and loads of a scene's start, and the progress that the loading screen shows of them.
public abstract partial class SceneSManager
{
    // The shares of the progress bar.
    protected const int CONNECT_WAIT = 30;
    protected const int RESOUCES_WAIT = 30;
    protected const int MASTER_WAIT = 30;

    protected bool _connectAPI;
    protected bool _resoucesLoad;
    protected bool _masterDataLoad;
    protected int _connectCount;
    protected int _resoucesCount;
    protected int _masterCount;
    protected int _maxLoadProgress;
    protected int _currentProgress;

    public bool IsConnectAPI => _connectAPI;
    public bool IsResoucesLoad => _resoucesLoad;
    public bool IsMasterDataLoad => _masterDataLoad;
    public bool IsLoading => _connectAPI || _resoucesLoad || _masterDataLoad;
    public int MaxLoadProgress => _maxLoadProgress;
    public int CurrentProgress => _currentProgress;

    /// <summary>The filled part of a share.</summary>
    public static int MathProgress(int waitMax, int cnt, int cntMax) => cntMax == 0 ? 0 : (int)((float)cnt / cntMax * waitMax);

    /// <summary>The scene has been loaded. Overrides queue their requests first, and set their maximum afterwards.</summary>
    public virtual void OnStart()
    {
        ResetLoading();
        Run(OnConnectingAPI());
        Run(OnLoadMasterData());
        Run(OnLoadResouces());
        Run(OnLoading());
    }

    /// <summary>Queues a request for the scene's start; <see cref="OnConnectingAPI"/> sends it.</summary>
    public virtual void AddConnection(HTTPClient api) => api.OnReply(ConnectSucsess).Enqueue();

    public virtual void ConnectSucsess(ResponseBase? response) { }

    protected void ResetLoading()
    {
        _connectCount = _resoucesCount = _masterCount = _maxLoadProgress = _currentProgress = 0;
        SetMainCameraActive(false);
    }

    protected Steps OnConnectingAPI()
    {
        var queue = ConnectionManager.Instance;
        var initialCount = queue.TaskCount;
        _connectAPI = true;
        queue.MultipleRequest();
        while (queue.TaskCount > 0)
        {
            _connectCount = CONNECT_WAIT - MathProgress(CONNECT_WAIT, queue.TaskCount, initialCount);
            yield return Wait.Frame;
        }
        _connectCount = CONNECT_WAIT;
        yield return Wait.Frame;
        _connectAPI = false;
        yield return Wait.Frame;
    }

    protected virtual Steps OnLoading()
    {
        while (IsLoading)
        {
            _currentProgress = _connectCount + _resoucesCount + _masterCount;
            yield return Wait.Frame;
        }
    }

    protected virtual Steps OnLoadResouces()
    {
        _resoucesLoad = true;
        yield return Wait.Frame;
        _resoucesLoad = false;
    }

    protected virtual Steps OnLoadMasterData()
    {
        _masterDataLoad = true;
        yield return Wait.Frame;
        _masterDataLoad = false;
    }
}
