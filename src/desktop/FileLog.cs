namespace Marbello.Desktop;

/// <summary>The log of this run, which any thread may write to. That of the run before is kept beside it.</summary>
internal sealed class FileLog : ILog, IDisposable
{
    private readonly TextWriter _writer;

    public FileLog(string path)
    {
        FilePath = path;
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        _writer = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
    }

    public string FilePath { get; }

    public void Write(Severity severity, string message)
    {
        var line = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {severity}: {message}";
        try
        {
            _writer.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk is no reason to end the game.
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>Records an unexpected exception and tells the player where to find it.</summary>
    public void Report(string what, object exception)
    {
        Write(Severity.Error, $"{what}: {exception}");
        Console.Error.WriteLine($"{what}. The details are in {FilePath}");
    }

    public void Dispose() => _writer.Dispose();
}
