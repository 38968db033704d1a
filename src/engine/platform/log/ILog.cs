namespace Marbello.Engine;

/// <summary>Where a host's log lines go.</summary>
public interface ILog
{
    void Write(Severity severity, string message);
}
