using System.Runtime.ExceptionServices;

namespace Marbello.Engine.Rendering;

/// <summary>
/// Numbered parts of one piece of work, done by a few threads of its own while the caller takes the finished parts in order.
/// The caller does any part that nobody has begun, so it never waits for a thread to wake, and nothing is allocated for a
/// use.
/// </summary>
internal sealed class WorkAhead : IDisposable
{
    private readonly Thread[] _threads;
    private readonly SemaphoreSlim _wake = new(0);
    private Action<int> _work = static _ => { };
    private int[] _finished = new int[64];
    private int _count, _next, _busy;
    private ExceptionDispatchInfo? _failure;

    /// <summary>Set while the parts of one piece of work may be taken.</summary>
    private volatile bool _isOpen;

    private volatile bool _isDisposed;

    public WorkAhead(int threads)
    {
        _threads = new Thread[threads];
        for (var i = 0; i < threads; i++)
        {
            _threads[i] = new Thread(Serve) { IsBackground = true, Name = $"Work ahead {i + 1}" };
            _threads[i].Start();
        }
    }

    /// <summary>One thread for each four processors beyond the first four, and at most three.</summary>
    public static int ThreadsFor(int processors) => Math.Clamp(processors / 4 - 1, 0, 3);

    /// <summary>Has parts 0 to count - 1 done. The work may read, but not change, what the caller reads meanwhile.</summary>
    /// <param name="helpers">How many threads to wake; by default one fewer than the parts, as the caller takes one.</param>
    public void Begin(int count, Action<int> work, int? helpers = null)
    {
        if (_isOpen)
            throw new InvalidOperationException("The work before has not ended.");
        if (_finished.Length < count)
            _finished = new int[2 * count];
        Array.Clear(_finished, 0, count);
        (_work, _count, _next, _failure) = (work, count, 0, null);
        _isOpen = true;
        if (Math.Min(_threads.Length, helpers ?? count - 1) is > 0 and var woken)
            _wake.Release(woken);
    }

    /// <summary>Returns when a part is done, doing others itself until then.</summary>
    public void WaitFor(int part)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(part, _count);
        var spinner = new SpinWait();
        while (Volatile.Read(ref _finished[part]) == 0)
        {
            if (!TakeOne())
                spinner.SpinOnce(sleep1Threshold: -1);
        }
        _failure?.Throw();
    }

    /// <summary>
    /// Waits for every part, and for every thread to let go of this work. A part that failed throws here, once the work is
    /// closed, so that the next can begin.
    /// </summary>
    public void End()
    {
        try
        {
            for (var part = 0; part < _count; part++)
                WaitFor(part);
        }
        finally
        {
            _isOpen = false;
            var spinner = new SpinWait();
            while (Volatile.Read(ref _busy) > 0)
                spinner.SpinOnce(sleep1Threshold: -1);
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (_threads.Length > 0)
            _wake.Release(_threads.Length);
        foreach (var thread in _threads)
            thread.Join();
        _wake.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            _wake.Wait();
            if (_isDisposed)
                return;
            // A thread that wakes late finds the work closed, or the next work fully set up.
            Interlocked.Increment(ref _busy);
            while (_isOpen && TakeOne())
            {
            }
            Interlocked.Decrement(ref _busy);
        }
    }

    private bool TakeOne()
    {
        var part = Interlocked.Increment(ref _next) - 1;
        if (part >= _count)
            return false;
        try
        {
            _work(part);
        }
        catch (Exception failure)
        {
            _failure ??= ExceptionDispatchInfo.Capture(failure);
        }
        Volatile.Write(ref _finished[part], 1);
        return true;
    }
}
