namespace Marbello.Server;

/// <summary>How a section of a time table was last run, with the meanings that the wire gives these figures.</summary>
public readonly record struct SectionResult(double ErrorRange, int Sign, int Penalty, bool NewRecord);
