using System.Globalization;
using Marbello.Engine.Http;

namespace Marbello.Game.Net;

public abstract partial class HTTPClient
{
    private const string UnreadableReply = "サーバーからの応答を読み取れませんでした。";

    private int _retryCount;
    private HttpTransfer? _transfer;

    /// <summary>The present attempt, which the queue steps once a frame. A re-send replaces it.</summary>
    public Routine? ConnectingTask { get; private set; }

    /// <summary>No silent re-send will follow the attempt that is being judged.</summary>
    protected bool IsLastAttempt => _retryCount >= RETRY_COUNT;

    /// <summary>Makes one attempt, always with the same body.</summary>
    public void Connection() => ConnectingTask = new Routine(Attempt(StartTransfer()));

    /// <summary>
    /// Starts over at the player's wish. Without a queue to step it, the request holds the thread until it has ended.
    /// </summary>
    public void Connection(ConnectionManager? owner)
    {
        _retryCount = 0;
        if (owner is null)
            RequestBlocking();
        else
            Connection();
    }

    public void ReConnect() => Connection(ConnectionManager.Instance);

    /// <summary>Lets go of a transfer whose reply nobody waits for any more.</summary>
    internal void Abandon() => _transfer?.Dispose();

    private HttpTransfer StartTransfer()
    {
        var call = _requestMethod == RequestMethodType.Post
            ? new HttpCall(_url, CreateRequestPostParam(_requestParamJson), GetBaseHeader())
            : new HttpCall(CreateRequestGetUrl(_requestParam, _url));
        (IsConnecting, IsConnectEnd) = (true, false);
        return _transfer = Host.Current.Get<HttpTransfers>().Start(call);
    }

    private Steps Attempt(HttpTransfer transfer)
    {
        var deadline = Time.RealElapsed + TIME_OUT_LIMIT;
        while (!transfer.IsDone && Time.RealElapsed < deadline)
        {
            IsProgressValue = transfer.Progress;
            yield return Wait.Frame;
        }

        IsProgressValue = transfer.Progress;
        Judge(transfer);
        yield return Wait.Frame;

        transfer.Dispose();
        yield return Wait.Frame;

        if (TakeResend())
            Connection();
        IsConnectEnd = true;
        yield return Wait.Frame;
    }

    private void RequestBlocking()
    {
        do
        {
            using var transfer = StartTransfer();
            transfer.Block(TimeSpan.FromSeconds(TIME_OUT_LIMIT));
            Judge(transfer);
            // A refusal keeps the server's code as its outcome: left at 200, it would pass for a success.
            if (ErrorData.Error is { } refusal)
                ConnectFailed(refusal);
        }
        while (TakeResend());
        IsConnectEnd = true;
    }

    /// <summary>Counts a silent re-send if one is due. What the server has refused is never sent again unasked.</summary>
    private bool TakeResend()
    {
        IsConnecting = !IsSuccess;
        var due = !IsSuccess && !IsLastAttempt && ErrorData.Error is null;
        _retryCount = due ? _retryCount + 1 : 0;
        return due;
    }

    private void Judge(HttpTransfer transfer)
    {
        var status = GetResponceCode(transfer.Headers);
        var isGoodStatus = status is >= 200 and <= 299;
        // A reply that broke off after a good status line is a failure, not the success that its status would make it.
        if (transfer.Error is { } failure)
            Fail(isGoodStatus ? ConnectStatus.CLIENT_ERROR : status, failure, failure);
        else if (!transfer.IsDone)
            TimeOut(status);
        else if (!isGoodStatus)
            Fail(status, transfer.Text, "");
        else if (ResponceDataByte())
            Accept(status, transfer.Bytes, new(ConnectStatus.SUCCESS));
        else
            JudgeReply(status, transfer);
    }

    private void JudgeReply(int status, HttpTransfer transfer)
    {
        if (ReadReply(transfer.Text) is not { } reply)
        {
            Fail(ConnectStatus.CLIENT_ERROR, UnreadableReply, UnreadableReply);
            return;
        }

        Accept(status, transfer.Bytes, reply.HasError ? new(reply.error.code, Error: reply.error) : new(ConnectStatus.SUCCESS));
        if (!reply.HasError)
            ConnectSuccess(reply);
    }

    private void Accept(int status, byte[] bytes, ResponseErrorData outcome) =>
        (ResponseCode, ResponceData, ErrorData) = (status, bytes, outcome);

    private void Fail(int code, string message, string reported)
    {
        (ResponseCode, ErrorData) = (code, new(code, message));
        ConnectFailed(new Error(code, reported));
    }

    private void TimeOut(int status)
    {
        DebugCommon.LogWarning("API TimeOut");
        (ResponseCode, ErrorData) = (status, new(ConnectStatus.TIMEOUT));
    }

    /// <summary>Gives the status, and passes the server's clock on to the queue.</summary>
    private static int GetResponceCode(IReadOnlyDictionary<string, string>? headers)
    {
        if (headers is null)
        {
            DebugCommon.LogWarning("no response headers.");
            return ConnectStatus.CLIENT_ERROR;
        }

        // An hour outside the day would carry the clock of the daily change past the end of the calendar.
        var queue = ConnectionManager.Instance;
        if (int.TryParse(headers.GetValueOrDefault(TABLE_DATA_CHANGE_TIMING), CultureInfo.InvariantCulture, out var hour)
            && hour is >= 0 and < TimeSpan.HoursPerDay)
            queue.ChangeTiming = hour;
        if (headers.TryGetValue(TABLE_SERVER_DATA, out var date))
            queue.UpdateConnectServerTime(date);

        return headers.TryGetValue(HttpTransfer.StatusKey, out var line)
            ? ParseResponseCode(line)
            : NoStatus("response headers has no STATUS.");
    }
}
