using System.Diagnostics;

namespace Marbello.Bench;

/// <summary>The durations, in milliseconds, and the allocations of many runs of one piece of work.</summary>
internal sealed class Timing
{
    private readonly List<double> _durations = [];
    private long _bytes;

    public double Median => Percentile(50);

    /// <summary>The mean of what a run allocated on the calling thread.</summary>
    public double BytesPerRun => (double)_bytes / _durations.Count;

    /// <summary>Warms both up, then times them in turns, so that other load on the machine falls on both alike.</summary>
    public static (Timing Work, Timing Floor) Compare(Action work, Action floor, int runs, int warmUp)
    {
        InTurns(warmUp);
        return InTurns(runs);

        (Timing, Timing) InTurns(int count)
        {
            var (ofWork, ofFloor) = (new Timing(), new Timing());
            for (var i = 0; i < count; i++)
            {
                ofWork.Measure(work);
                ofFloor.Measure(floor);
            }
            return (ofWork, ofFloor);
        }
    }

    public void Measure(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var duration = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _durations.Add(duration.TotalMilliseconds);
    }

    public void Add(Timing other)
    {
        _durations.AddRange(other._durations);
        _bytes += other._bytes;
    }

    public double Percentile(int percent) => _durations.Order().ElementAt((_durations.Count - 1) * percent / 100);
}
