namespace Marbello.Driver;

/// <summary>
/// A player without a plan: it clicks, drags, types and presses the back key at random, mostly at the controls that it has
/// tried least, and seldom waits for a fade or an effect. The same seed plays the same game.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 40;
    private const int MeanActsBetweenProofs = 300;
    private const int LongestLagTicks = 12;

    /// <summary>These carry what the player has typed, which only the server can judge.</summary>
    private static readonly string[] TypedRequests =
    [
        Api.Register.Path, Api.Migration.Path, Api.MigrationGetCode.Path, Api.NicknameChange.Path,
        Api.StationNameChange.Path, Api.BoardWrite.Path,
    ];

    private readonly Journey _game;
    private readonly Random _random;
    private readonly Queue<string> _trail = new();
    private readonly Dictionary<string, int> _tries = [];
    private Wiretap _wire;

    public Monkey(Journey game, int seed)
    {
        (_game, _random) = (game, new(seed));
        _wire = game.Then(() => new Wiretap());
    }

    /// <summary>The random acts so far, without those that led the way out.</summary>
    public int Acts { get; private set; }

    public HashSet<SceneId> Screens { get; } = [];
    public HashSet<DialogId> Dialogs { get; } = [];

    /// <summary>Acts so many times, and now and then, and at the end, proves that the game can still be played.</summary>
    public Monkey Play(int acts)
    {
        try
        {
            for (var end = Acts + acts; Acts < end; Acts++)
            {
                Act();
                LookAround();
                if (OneIn(MeanActsBetweenProofs))
                    FindTheWayOut();
            }
            FindTheWayOut();
            return this;
        }
        catch (Exception fault)
        {
            throw new JourneyException($"At act {Acts}: {fault}\nThe last acts:\n{string.Join('\n', _trail)}");
        }
    }

    private bool OneIn(int cases) => _random.Next(cases) == 0;

    private void Note(string act)
    {
        if (_trail.Count == TrailLength)
            _trail.Dequeue();
        var changing = SceneController.Instance.IsTransition ? " (changing)" : "";
        _trail.Enqueue($"  {Time.Frame} {_game.Screen}{changing} [{string.Join(", ", _game.Dialogs)}] {act}");
    }

    private void LookAround()
    {
        if (SceneController.Instance.SceneSManager?.CurrentSceneSBase is { } screen)
            Screens.Add(Enum.Parse<SceneId>(screen.Name));
        Dialogs.UnionWith(_game.Dialogs);
        CheckForRefusal();
        if (_game.Platform.HasQuit)
        {
            Note("starts the game again");
            _wire = _game.Restart().Then(() => new Wiretap());
        }
        if (OneIn(100))
            _game.Host.Jobs.LagTicks = OneIn(2) ? 0 : _random.Next(LongestLagTicks);
    }

    /// <summary>On a sound line, a failed request is one that the client should never have sent.</summary>
    private void CheckForRefusal()
    {
        if (_game.Dialog != DialogId.DialogYesNo || !_game.Sees("ResponseCode"))
            return;
        var call = _wire.Calls[^1];
        if (!TypedRequests.Contains(call.Path))
            throw _game.Failure($"The server refused {call.Path} {call.Body}");
    }

    /// <summary>The controls that a press would reach now, each with such a point.</summary>
    private List<Target> Targets()
    {
        var canvases = _game.Host.Get<Canvases>();
        var placed = canvases.Survey().ToList();
        var blockers = placed.FindAll(entry => entry.TakesPointer);
        Control? At(Vector2 point) =>
            blockers.FindLast(entry => entry.Clip.Contains(point) && entry.Widget.Contains(point)).Widget?.GetInParents<Control>();

        List<Target> targets = [];
        foreach (var entry in placed)
        {
            if (entry.Widget is not Control { Interactable: true } control)
                continue;
            var box = control.CanvasBounds.Intersect(entry.Clip);
            var somewhere = box.Center + new Vector2(box.Width * Spread(0.48f), box.Height * Spread(0.48f));
            if (!box.IsEmpty && new[] { somewhere, box.Center }.FirstOrDefault(point => At(point) == control) is { X: > 0 } point)
                targets.Add(new(control, point));
        }
        return targets;
    }

    private float Spread(float reach) => (_random.NextSingle() * 2 - 1) * reach;

    /// <summary>Draws a target, the more likely the less often its like has been tried here.</summary>
    private Target? LeastTried(List<Target> targets)
    {
        var place = $"{_game.Screen} {_game.Dialog} ";
        var keys = targets.ConvertAll(target => place + target.Kind);
        var weights = targets.Zip(keys, (target, key) =>
            target.Appeal / MathF.Sqrt(1 + _tries.GetValueOrDefault(key)) / keys.Count(key.Equals)).ToList();
        var draw = _random.NextSingle() * weights.Sum();
        var index = weights.FindIndex(weight => (draw -= weight) <= 0);
        if (index < 0)
            return null;
        _tries[keys[index]] = _tries.GetValueOrDefault(keys[index]) + 1;
        return targets[index];
    }
}
