/*
 * Brings back the judgement of a time-table stop as the event_result of
 * ResponseEventTimeTableStop: points and timing errors, with a separate flag for each kind of
 * record.
 */
namespace Marbello.Protocol;

/// <summary>The result of a stop in a time-table event.</summary>
public sealed class EventTimeTableData
{
    public int clear_count;
    public int event_point;
    public double error_range;
    public double total_error_range;
    public int just_stop;
    public int total_evaluation;
    public bool end_flg;
    public bool new_record_error_range_continue;
    public bool new_record_error_range_station;
    public bool new_record_error_range;
    public bool new_record_total_evaluation;
    public bool new_record_just_stop;
    public int event_point_stock;
}
