namespace Marbello.Content.Rails;

/// <summary>The measures that all track shares, in metres.</summary>
public static class Gauge
{
    /// <summary>The level of the ground around a piece whose base stands at 0.</summary>
    public const float Ground = -0.1f;

    /// <summary>The height of a line at ground level: wheels run on it.</summary>
    public const float RailTop = 0.5f;

    public const float DeckRise = 10;
    public const float BedWidth = 6;

    /// <summary>Between the two ends of a branch.</summary>
    public const float TrackSpacing = 30;

    /// <summary>How far piers reach down, so that they also stand in water.</summary>
    public const float Footing = -4;
}
