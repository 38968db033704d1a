namespace Marbello.Game.GameData;

/// <summary>The points of a time-table stop as the client counts them.</summary>
public sealed class EventResultData
{
    public int event_point;
    public int special_train_bonus;
    public bool just_stop;
}
