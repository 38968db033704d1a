namespace Marbello.Engine;

/// <summary>A log that keeps its lines.</summary>
public sealed class MemoryLog : ILog
{
    public List<(Severity Severity, string Message)> Lines { get; } = [];

    public void Write(Severity severity, string message) => Lines.Add((severity, message));
}
