using System.Text.RegularExpressions;

namespace Marbello.Desktop;

/// <summary>The folder for everything that the game writes, held against other copies of the program.</summary>
internal sealed partial class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    /// <exception cref="CannotStartException">The folder is unwritable or in use.</exception>
    public DataFolder(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = Lock(Path.Combine(path, "lock"));
            Log = new FileLog(Path.Combine(path, "marbello.log"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The folder {path} cannot be written to: {error.Message}");
        }
    }

    public FileLog Log { get; }

    /// <summary>The embedded server's state.</summary>
    public string ServerPath => Path.Combine(_path, "server");

    /// <summary>The client's files, apart for each server: an account on one must not overwrite that on another.</summary>
    public string ClientPath(Uri? server) => Path.Combine(
        _path,
        server is null ? "client" : "client-" + Punctuation.Replace(server.Authority + server.AbsolutePath.TrimEnd('/'), "_"));

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    [GeneratedRegex("[^A-Za-z0-9.-]")]
    private static partial Regex Punctuation { get; }

    /// <summary>The system lets go of the file however the program ends, so a crash leaves no stale lock.</summary>
    private FileStream Lock(string file)
    {
        if (!File.Exists(file))
            File.WriteAllBytes(file, []);
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"The folder {_path} is in use by another copy: close that, or give --data another.");
        }
    }
}
