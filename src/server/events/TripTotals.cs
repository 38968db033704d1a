namespace Marbello.Server;

/// <summary>What a trip from one terminus towards the other adds up to.</summary>
/// <param name="Error">In seconds, early and late alike.</param>
/// <param name="Evaluation">The event points earned.</param>
public readonly record struct TripTotals(int Sections, double Error, int JustStops, int Evaluation);
