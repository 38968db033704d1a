namespace Marbello.Engine.Rendering;

/// <summary>Rain or snow. It falls all around the camera, wherever its own node stands.</summary>
public sealed class Precipitation : Component
{
    private Precipitation() { }

    internal int Drops { get; private init; }
    internal Color Color { get; private init; }

    /// <summary>In metres a second.</summary>
    internal Vector3 Velocity { get; private init; }

    /// <summary>Half the width of a drop, in metres.</summary>
    internal float Radius { get; private init; }

    /// <summary>Half the length of the streak that a drop draws; 0 for a round flake.</summary>
    internal float Streak { get; private init; }

    /// <summary>How far a drop wanders to each side.</summary>
    internal float Sway { get; private init; }

    internal double Age { get; private set; }

    public static Precipitation Rain() =>
        new() { Drops = 2200, Color = Color.Hex(0xDCE8F5, 0.45f), Velocity = new(3, -30, 1.5f), Radius = 0.022f, Streak = 0.7f };

    public static Precipitation Snow() =>
        new() { Drops = 3000, Color = Color.White.WithAlpha(0.9f), Velocity = new(0.8f, -3, 0.4f), Radius = 0.09f, Sway = 0.6f };

    protected override void Tick() => Age += Time.Delta;
}
