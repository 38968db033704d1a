namespace Marbello.Server;

/// <summary>The game's single figures, which belong to no other table.</summary>
public sealed record TuningRow(int MaxGarageExpansion, int PresentDays, int MaxLayoutEntries, int PiecePriceFactor);
