/*
 * Event wording keyed by event_id through the inherited ToDictionary, which keeps the first of two
 * rows with one id; the string fields start empty, so a new row holds no null.
 */
namespace Marbello.Game.GameData;

/// <summary>The title, description and units of each event.</summary>
public sealed class EventTextData : KeyedTextTable<EventTextData.Param>
{
    public const string ASSET_PATH = "Text/EventText.dat";
    public const string ASSET_NAME = "EventTextData";

    protected override int KeyOf(Param row) => row.event_id;

    public sealed class Param
    {
        public int event_id;
        public string title = "";
        public string info = "";
        public string point_name = "";
        public string value_name = "";
        public string value_unit = "";
    }
}
