using System.Collections.Concurrent;

namespace Marbello.Server;

/// <summary>The one SQLite file that holds all state. Changes take turns, while any number of readers run beside them.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "marbello.db";

    private static readonly string Schema = string.Concat(Subclasses.Of<Store>().Select(store => store.Schema));

    private readonly string _path;
    private readonly SemaphoreSlim _turn = new(1);
    private readonly Connection _writer;
    private readonly ConcurrentBag<Connection> _idleReaders = [];

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, FileName);

        // FULL syncs the log at every commit: a change may only be seen, or replied to, once it is on disk.
        _writer = new Connection(_path, $"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; BEGIN; {Schema} COMMIT;");
    }

    /// <summary>Runs the work in a transaction, which is committed when it returns and dropped when it throws.</summary>
    public async Task<T> Run<T>(Func<Transaction, T> work)
    {
        await _turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return _writer.Transact(isReadOnly: false, work);
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <summary>Runs the work at once, on the state of the last commit. It cannot write.</summary>
    public T Read<T>(Func<Transaction, T> work)
    {
        var reader = _idleReaders.TryTake(out var idle) ? idle : new Connection(_path, "PRAGMA query_only = ON;");
        try
        {
            return reader.Transact(isReadOnly: true, work);
        }
        finally
        {
            _idleReaders.Add(reader);
        }
    }

    public void Dispose()
    {
        // The writer goes last, as the last connection folds the log into the file.
        while (_idleReaders.TryTake(out var reader))
            reader.Dispose();
        _turn.Wait();
        _writer.Dispose();
        _turn.Release();
    }
}
