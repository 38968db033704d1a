namespace Marbello.Game.Net;

public sealed partial class ConnectionManager
{
    private DateTime _lastConnectServerTime;
    private DateTime _lastConnectClientTime;
    private DateTime _dailyChangeTime;
    private bool _initTime;
    private int _reLoginTextId;

    /// <summary>The hour at which the server's day changes; 0 until a reply has told it.</summary>
    public int ChangeTiming { get; set; }

    /// <summary>A reply has shown that the player must log in again.</summary>
    public bool ReLoginFlg { get; set; }

    /// <summary>
    /// Whether a run is under way that has earned what it has not yet posted. The running screen sets it.
    /// </summary>
    public Func<bool>? HoldsDailyChange { get; set; }

    /// <summary>A daily change has been met while a run was under way, and its notice waits for the run's end.</summary>
    public bool IsDailyChangeHeld { get; private set; }

    /// <summary>The server's time now: that of its last reply, plus what has passed on the device since.</summary>
    public DateTime CurrentTime => _lastConnectServerTime + (Time.Now - _lastConnectClientTime);

    /// <summary>Fixes the next daily change from the login reply's time.</summary>
    public void SetDailyChangeTime()
    {
        var days = _lastConnectServerTime.Hour >= GameSettings.CHANGE_ROGIN_HOUR_TIME ? 1 : 0;
        _dailyChangeTime = _lastConnectServerTime.Date.AddDays(days).AddHours(ChangeTiming);
    }

    /// <summary>Opens the notice of a daily change that a run has held back. Its OK goes to the title.</summary>
    /// <returns>False when none is held.</returns>
    public bool ShowHeldReLogin()
    {
        if (!IsDailyChangeHeld)
            return false;
        IsDailyChangeHeld = false;
        ReLoginDialog();
        return true;
    }

    /// <summary>Records a reply's server time. One that cannot be read is ignored.</summary>
    public void UpdateConnectServerTime(string serverTime)
    {
        // A time in the calendar's last year would carry the estimated clock past its end.
        if (!WireDate.TryParse(serverTime, out var now) || now.Year == DateTime.MaxValue.Year)
            return;

        if (_initTime && ChangeTiming != 0)
        {
            if (_lastConnectServerTime.AddHours(ChangeTiming) < now)
                MarkReLogin(GlobalTextId.COMMON_DIALOG.RELOGIN_TIME);
            else if (_dailyChangeTime <= now)
                MarkReLogin(GlobalTextId.COMMON_DIALOG.RELOGIN_DAILY);
        }

        (_lastConnectServerTime, _lastConnectClientTime, _initTime) = (now, Time.Now, true);
    }

    private void MarkReLogin(int textId)
    {
        ReLoginFlg = true;
        // A held notice tells what the run met first, and not the new day that the replies since then have shown.
        if (!IsDailyChangeHeld)
            _reLoginTextId = textId;
    }

    /// <summary>Whether a request's end leads to the title, the day having changed.</summary>
    /// <remarks>
    /// The title would lose what a run under way has earned and not yet posted: the run's points since its last stop,
    /// a stop whose post is still to come, the points that a map move carries. So while a run is under way the change is
    /// held, the request ends as any other, and the run is saved before the notice opens (lost data).
    /// </remarks>
    private bool IsReLoginDue(bool dayHasChanged, HTTPClient api)
    {
        if (!(dayHasChanged || IsDailyChangeHeld) || !api.TimeChangeReLogin())
            return false;

        IsDailyChangeHeld = HoldsDailyChange?.Invoke() == true;
        return !IsDailyChangeHeld;
    }
}
