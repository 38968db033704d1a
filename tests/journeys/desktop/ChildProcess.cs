/*
 * Runs another program for a test and captures what it prints. The constructor starts it at once;
 * the owner then reads single lines or calls Finish for the exit code and the rest of the output,
 * and Dispose kills whatever still runs. Errors are collected from the start, so both ways of
 * reading can report them.
 */
using System.Diagnostics;

namespace Marbello.Journeys;

/// <summary>A program started by a test, which does not outlive it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a hang takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Entries such as "DISPLAY=:1". There is no display unless one is given.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // These go before the caller's entries are added, since those may set DISPLAY again.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        // Splits at the first equals sign only, so a value may contain others. An entry without
        // one throws.
        foreach (var pair in environment.Select(entry => entry.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // Read in the background from the start; a full error pipe would otherwise stop the
        // program while the test waits for its output.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The desktop program, built beside this test assembly's folder.</summary>
    public static ChildProcess Game(IEnumerable<string> arguments, params string[] environment)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(own.FullName, "..", "..", "Marbello.Desktop", own.Name, "Marbello.Desktop.dll");
        return new("dotnet", [program, .. arguments], environment);
    }

    /// <summary>
    /// Null means that the output has ended. The exception then carries the error text, for which
    /// Result waits.
    /// </summary>
    public string ReadLine() => _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_errors.Result);

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Reading begins before the wait, because a program blocked on a full pipe would never
        // exit.
        var output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} does not end.");
        return (_process.ExitCode, output.Result.Trim(), _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill does not wait for the end. After this line the process no longer holds files in a
        // folder that the test is about to delete.
        _process.WaitForExit();
        _process.Dispose();
    }
}
