namespace Marbello.Engine;

/// <summary>The pointer and keys as one tick sees them. Positions are canvas units from the lower left corner.</summary>
public sealed class Input
{
    private readonly Queue<Event> _queue = new();
    private readonly List<KeyInput> _keys = [];

    private enum Kind { Move, Press, Release, Wheel, Back, Key }

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer has moved since the last tick; zero in the tick of a press.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Notches turned in this tick; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>This tick's typing, in order.</summary>
    public IReadOnlyList<KeyInput> Keys => _keys;

    // The window, or a test, feeds these. They take effect in the ticks that follow.
    public void FeedMove(Vector2 position) => _queue.Enqueue(new(Kind.Move, position));
    public void FeedPress(Vector2 position) => _queue.Enqueue(new(Kind.Press, position));
    public void FeedRelease(Vector2 position) => _queue.Enqueue(new(Kind.Release, position));
    public void FeedWheel(float notches) => _queue.Enqueue(new(Kind.Wheel, new(0, notches)));
    public void FeedBack() => _queue.Enqueue(new(Kind.Back));
    public void FeedKey(KeyInput key) => _queue.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Takes events up to the first press, release or back key, so the quickest click spans two ticks.</summary>
    internal void Latch()
    {
        var before = Position;
        (WentDown, WentUp, BackPressed, Wheel) = (false, false, false, 0);
        _keys.Clear();
        while (!WentDown && !WentUp && !BackPressed && _queue.TryDequeue(out var next))
            Apply(next);
        Delta = WentDown ? Vector2.Zero : Position - before;
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Point;
                break;
            case Kind.Press:
                (Position, WentDown, IsHeld) = (next.Point, !IsHeld, true);
                break;
            case Kind.Release:
                (Position, WentUp, IsHeld) = (next.Point, IsHeld, false);
                break;
            case Kind.Wheel:
                Wheel += next.Point.Y;
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Key:
                _keys.Add(next.Key);
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, KeyInput Key = default);
}
