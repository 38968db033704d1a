namespace Marbello.Content.Trains;

/// <summary>A row of content/trains/categories.csv: the figures of a one-star series.</summary>
public sealed record CategoryRow(
    int Category,
    int MaxSpeed,
    float Acceleration,
    float BrakePoint,
    int Mascon,
    int MaxDistance,
    float RecoveryPoint,
    int BonusPoint,
    int RarityTicket,
    bool ConcreteRail,
    bool Electric);
