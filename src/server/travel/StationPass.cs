namespace Marbello.Server;

/// <summary>A station by its layout id, and which of its lines the train was on.</summary>
public readonly record struct StationPass(int LayoutId, int Line);
