using System.Diagnostics;

namespace Marbello.Driver;

/// <summary>A program started by a test, which does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a hang takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Entries such as "DISPLAY=:1". There is no display unless one is given.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        foreach (var pair in environment.Select(entry => entry.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The most memory that the process has held so far.</summary>
    public long PeakBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    public static ChildProcess Game(IEnumerable<string> arguments, params string[] environment) =>
        Built("Marbello.Desktop", arguments, environment);

    /// <summary>The game on a machine where one folder looks like another, for instance an empty one.</summary>
    /// <param name="hiding">In a mount namespace of the game's own, Shown is laid over Hidden.</param>
    public static ChildProcess Game(
        IEnumerable<string> arguments, string[] environment, (string Shown, string Hidden) hiding)
    {
        const string Script = "mount --bind \"$0\" \"$1\" && shift && exec dotnet \"$@\"";
        return new("unshare", ["--map-root-user", "--mount", "sh", "-c", Script, hiding.Shown, hiding.Hidden,
            BuiltProgram("Marbello.Desktop"), .. arguments], environment);
    }

    /// <summary>The program of a project that is built beside the running one.</summary>
    public static ChildProcess Built(string project, IEnumerable<string> arguments, params string[] environment) =>
        new("dotnet", [BuiltProgram(project), .. arguments], environment);

    private static string BuiltProgram(string project)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.FullName, "..", "..", project, own.Name, project + ".dll");
    }

    public string ReadLine() => _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_errors.Result);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"{_process.StartInfo.FileName} does not end.");
        return (_process.ExitCode, output.Result.Trim(), _errors.Result.Trim());
    }

    /// <summary>Ends the process without warning, as a crash would.</summary>
    /// <param name="after">How long it may still run.</param>
    public void Kill(TimeSpan after = default)
    {
        if (after == TimeSpan.Zero || !_process.WaitForExit(after))
            _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
