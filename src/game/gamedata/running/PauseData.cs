namespace Marbello.Game.GameData;

/// <summary>Where a paused run stands.</summary>
public record struct PauseData
{
    public int _mapId;

    /// <summary>The rail piece that the train is on; the next three say where on it, and which way.</summary>
    public int _layoutId;
    public int _lineIndex;
    public int _pointIndex;
    public int _pointDir;
    public Vector3 _pos;

    /// <summary>0 when there is no next stop.</summary>
    public int _nextStopStationLayoutId;

    /// <summary>The time-table event's clock, in seconds.</summary>
    public float _elapsedTime;
}
