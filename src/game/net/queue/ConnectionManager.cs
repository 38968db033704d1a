namespace Marbello.Game.Net;

/// <summary>The game's one request queue. It sends one request at a time and steps it once a frame.</summary>
public sealed partial class ConnectionManager : SingletonMono<ConnectionManager>
{
    private readonly List<HTTPClient> _APIList = [];
    private readonly List<HTTPClient> _singleAPIList = [];
    private readonly ConnectingIndicator _connectingObject = new();
    private HTTPClient? _connectingAPI;

    /// <summary>Batch mode: each success starts the next request. Once on, it stays on.</summary>
    private bool _multiFlag;

    /// <summary>The running request's end has been dealt with, though its dialog may still be open.</summary>
    private bool _endProcessing;

    // The login values that every request sends; one that is null is left out.
    public string? AccessToken { get; set; }
    public string? TableAllocateValue { get; set; }
    public string? ClientDbVersion { get; set; }

    /// <summary>The connecting indicator shows. It is off during silent re-sends: see <see cref="IsBusy"/>.</summary>
    public bool ConnectFlag => _connectingObject.Active;

    /// <summary>A request is running, or has failed and waits for the player's answer.</summary>
    public bool IsBusy => _connectingAPI is not null;

    /// <summary>The player must wait for the running request.</summary>
    public bool HoldsScreen => _connectingAPI is { HoldsScreen: true };

    /// <summary>The indicator shows for every kind of request. Once on, it stays on.</summary>
    public bool IsInheritanceDraw { get; private set; }

    /// <summary>The requests in the queue, the running one included.</summary>
    public int TaskCount => _APIList.Count;

    /// <summary>
    /// Queues a request, and sends it if none is running. Outside batch mode one that has to wait is not started.
    /// </summary>
    public void Request(HTTPClient api, bool multiFlag = false, bool connectDraw = true)
    {
        _multiFlag |= multiFlag;
        api.HoldsScreen &= connectDraw;
        _APIList.Add(api);
        if (!IsBusy)
            Start(api, connectDraw);
    }

    /// <summary>Queues a request without sending it.</summary>
    public bool AddTask(HTTPClient api, bool multiFlag = true)
    {
        _APIList.Add(api);
        if (!multiFlag)
            _singleAPIList.Add(api);
        return true;
    }

    /// <summary>Starts what is queued as a batch, unless a request is running.</summary>
    public void MultipleRequest()
    {
        if (_APIList is not [var first, ..])
        {
            DebugCommon.Log("APIリスト内にデータがありません。");
        }
        else if (!IsBusy)
        {
            _multiFlag = true;
            Start(first, connectDraw: true);
        }
    }

    /// <summary>Whether a request of exactly this class is running or waiting.</summary>
    public bool IsConnectAPI(Type api) => _APIList.Exists(queued => queued.GetType() == api);

    public bool IsConnectAPI<TRequest>() where TRequest : HTTPClient => IsConnectAPI(typeof(TRequest));

    /// <summary>Drops the running request.</summary>
    public void DeleteConnect()
    {
        if (_connectingAPI is not { } api)
            return;

        DebugCommon.Log("Delete  " + api.GetType().Name);
        api.Abandon();
        _APIList.Remove(api);
        _singleAPIList.Remove(api);
        _connectingAPI = null;
        SetConnectingFlag(false);
    }

    public void SetConnectingFlag(bool flag) => _connectingObject.Show(flag, HoldsScreen);

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            Node.Add(_connectingObject);
    }

    protected override void Tick()
    {
        if (_connectingAPI is not { ConnectingTask: { } task } api)
            return;

        if (QuestionIsLost)
            _endProcessing = false;

        if (!task.Step() && !_endProcessing)
            HandleEnd(api);
        UpdateIndicator();
    }

    private void Start(HTTPClient api, bool connectDraw)
    {
        IsInheritanceDraw |= connectDraw;
        _endProcessing = _stopped = false;
        _connectingAPI = api;
        api.Connection();
        UpdateIndicator();
    }

    private void HandleEnd(HTTPClient api)
    {
        _endProcessing = true;
        var dayHasChanged = ReLoginFlg;
        ReLoginFlg = false;

        if (dayHasChanged && api.TimeChangeReLogin())
        {
            DeleteConnect();
            ReLoginDialog();
        }
        else if (api.IsSuccess)
        {
            DeleteConnect();
            NextCheck();
        }
        else
        {
            FailureDialog(api);
        }
    }

    private void NextCheck()
    {
        if (_multiFlag)
            MultipleRequest();
        else if (!IsBusy && _singleAPIList is [var first, ..])
            Start(first, connectDraw: true);
    }

    private void UpdateIndicator() => SetConnectingFlag(
        _connectingAPI is { } api && (IsInheritanceDraw || api is not APIObjectName) && (!api.IsConnectEnd || api.IsSuccess));
}
