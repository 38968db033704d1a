/*
 * Loads the tuning table; Single throws unless it has exactly one row.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    public TuningRow Tuning => field ??= Rows<TuningRow>("tuning").Single();
}
