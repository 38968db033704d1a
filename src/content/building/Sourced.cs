namespace Marbello.Content;

/// <summary>A value with the place it was read from, so that a complaint about it can name file and line.</summary>
public readonly record struct Sourced<T>(T Value, Origin Origin);
