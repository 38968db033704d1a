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

    /// <summary>The server's time now: that of its last reply, plus what has passed on the device since.</summary>
    public DateTime CurrentTime => _lastConnectServerTime + (Time.Now - _lastConnectClientTime);

    /// <summary>Fixes the next daily change from the login reply's time.</summary>
    public void SetDailyChangeTime()
    {
        var days = _lastConnectServerTime.Hour >= GameSettings.CHANGE_ROGIN_HOUR_TIME ? 1 : 0;
        _dailyChangeTime = _lastConnectServerTime.Date.AddDays(days).AddHours(ChangeTiming);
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
                (ReLoginFlg, _reLoginTextId) = (true, GlobalTextId.COMMON_DIALOG.RELOGIN_TIME);
            else if (_dailyChangeTime <= now)
                (ReLoginFlg, _reLoginTextId) = (true, GlobalTextId.COMMON_DIALOG.RELOGIN_DAILY);
        }

        (_lastConnectServerTime, _lastConnectClientTime, _initTime) = (now, Time.Now, true);
    }
}
