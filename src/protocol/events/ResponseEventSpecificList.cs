namespace Marbello.Protocol;

/// <summary>The trains that earn a bonus in events.</summary>
public sealed class ResponseEventSpecificList : ResponseBase
{
    public EventSpecificInfo[] event_info = [];

    /// <summary>One car's bonus in one event.</summary>
    public sealed class EventSpecificInfo
    {
        public int event_id;
        public int object_id;
        public int effect_type;
        public float value;
    }
}
