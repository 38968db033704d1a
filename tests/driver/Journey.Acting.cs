namespace Marbello.Driver;

// What the player does. Points are canvas units from the lower left corner.
public sealed partial class Journey
{
    /// <summary>
    /// Clicks the control that shows a text, or has it as its name, as soon as it can be clicked.
    /// A text that matches whole is preferred to one that only contains the words.
    /// </summary>
    /// <param name="index">Which of several, in reading order.</param>
    public Journey Click(string textOrName, int index = 0, float seconds = Patience)
    {
        Until(() => Targets(textOrName).Count > index, seconds, $"a control \"{textOrName}\" that can be clicked");
        return ClickAt(Targets(textOrName)[index]);
    }

    /// <summary>Clicks the middle of a widget as soon as nothing covers it.</summary>
    public Journey Click(Widget widget) => ClickAt(Reach(widget));

    public Journey ClickAt(Vector2 point) => Press(point).Release();

    /// <summary>Whether a control with that text or name is on the screen, enabled and not covered.</summary>
    public bool CanClick(string textOrName) => Targets(textOrName).Count > 0;

    public Journey Hold(Widget widget, float seconds) => Press(Reach(widget)).Wait(seconds).Release();

    /// <summary>Drags and rests before letting go, so that nothing coasts.</summary>
    public Journey Drag(Vector2 from, Vector2 to, int frames = 20) => Press(from).MoveTo(to, frames).Tick(8).Release();

    /// <summary>Lets go in full movement.</summary>
    public Journey Flick(Vector2 from, Vector2 to, int frames = 5) => Press(from).MoveTo(to, frames).Release();

    public Journey Press(Vector2 point)
    {
        Host.Input.FeedPress(point);
        return Tick(2);
    }

    public Journey MoveTo(Vector2 point, int frames = 1)
    {
        var from = Host.Input.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.FeedMove(Vector2.Lerp(from, point, (float)frame / frames));
            Tick();
        }
        return this;
    }

    public Journey Release()
    {
        Host.Input.FeedRelease(Host.Input.Position);
        return Tick(2);
    }

    /// <summary>Turns the wheel over a point; positive notches go on to later items.</summary>
    public Journey Scroll(Vector2 point, float notches)
    {
        MoveTo(point).Host.Input.FeedWheel(-notches);
        return Wait(0.5f);
    }

    /// <summary>Presses Escape.</summary>
    public Journey Back()
    {
        Host.Input.FeedBack();
        return Tick(2);
    }

    /// <summary>Clicks into a text field, replaces what it holds and presses Enter.</summary>
    /// <param name="index">Which of several fields, in reading order.</param>
    public Journey Type(string text, int index = 0)
    {
        List<InputField> Fields() => [.. Shown<InputField>().Where(field => PointOn(field) is not null)];
        Until(() => Fields().Count > index, what: "a text field");
        var field = Fields()[index];
        var input = Click(field).Host.Input;
        input.FeedKey(new(KeyKind.End));
        foreach (var _ in field.Text)
            input.FeedKey(new(KeyKind.Backspace));
        input.FeedKey(new(KeyKind.Text, text));
        input.FeedKey(new(KeyKind.Enter));
        return Tick(2);
    }

    /// <summary>Waits until a widget can be clicked, and gives the point.</summary>
    public Vector2 Reach(Widget widget)
    {
        Until(() => PointOn(widget) is not null, what: $"{widget} to be within reach");
        return widget.CanvasBounds.Center;
    }

    private List<Vector2> Targets(string textOrName)
    {
        var shown = Shown<Widget>();
        var whole = shown.FindAll(widget => widget.Name == textOrName || (widget as Label)?.Text == textOrName);
        var matches = whole.Exists(widget => widget.GetInParents<Control>() is not null)
            ? whole
            : shown.FindAll(widget => widget is Label label && label.Text.Contains(textOrName, StringComparison.Ordinal));
        return
        [
            .. matches.Where(widget => PointOn(widget) is not null)
                .DistinctBy(widget => widget.GetInParents<Control>())
                .Select(widget => widget.CanvasBounds.Center)
                .OrderByDescending(point => MathF.Round(point.Y))
                .ThenBy(point => point.X),
        ];
    }

    /// <summary>The widget's middle, if a press there would reach its control and its dialog has come to rest.</summary>
    private Vector2? PointOn(Widget widget)
    {
        var canvases = Host.Get<Canvases>();
        canvases.Survey();
        var point = widget.CanvasBounds.Center;
        return widget.GetInParents<Control>() is { Interactable: true } control and not ScrollView
            && widget.GetInParents<DialogBase>() is null or { IsShowing: true }
            && new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height).Contains(point)
            && canvases.ControlAt(point) == control
                ? point
                : null;
    }
}
