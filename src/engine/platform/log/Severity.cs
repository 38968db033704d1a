namespace Marbello.Engine;

/// <summary>How much a log line matters.</summary>
public enum Severity { Info, Warning, Error }
