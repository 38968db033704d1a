using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;

namespace Marbello.Driver;

// What the player sees.
public sealed partial class Journey
{
    private static readonly Lock PictureFiles = new();

    public SceneId Screen => Scenes?.CurrentSceneId ?? SceneId.None;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<DialogId> Dialogs => [.. OpenDialogs.Select(dialog => Enum.Parse<DialogId>(dialog.Name))];

    /// <summary>The topmost dialog, or <c>None</c>.</summary>
    public DialogId Dialog => Dialogs is [.., var top] ? top : DialogId.None;

    /// <summary>Every text that is drawn, from back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Shown<Label>().Select(label => label.Text).Where(text => text != "")];

    private SceneController? Scenes => Entered(static () => SceneController.Existing);
    private IReadOnlyList<DialogBase> OpenDialogs => Entered(static () => DialogController.Existing?.OpenDialogs ?? []);

    /// <summary>The widgets of a type that are drawn, from back to front.</summary>
    public List<T> Shown<T>() where T : Widget =>
        [.. Host.Get<Canvases>().Survey().Where(placed => placed.IsVisible).Select(placed => placed.Widget).OfType<T>()];

    /// <summary>The newest live node or component of a type, such as the current screen.</summary>
    public T Find<T>() where T : SceneObject =>
        Host.Scenes.GetAll<T>().FindLast(found => found.IsLive) ?? throw Failure($"There is no {typeof(T).Name}");

    /// <summary>Takes a reading at the end of a chain of steps.</summary>
    public T Then<T>(Func<T> read) => Entered(read);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until a screen has faded in.</summary>
    public Journey Expect(SceneId screen, float seconds = 3 * Patience) =>
        Until(() => Screen == screen && Scenes is { IsTransition: false }, seconds, $"the screen {screen}");

    /// <summary>Waits until a dialog is on top and has finished opening, or for <c>None</c> until all are closed.</summary>
    public Journey Expect(DialogId dialog, float seconds = Patience) =>
        Until(() => Dialog == dialog && OpenDialogs is [] or [.., { IsShowing: true }], seconds, $"the dialog {dialog}");

    /// <summary>Waits until a text that contains these words is drawn.</summary>
    public Journey Expect(string text, float seconds = Patience) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until no request is on its way.</summary>
    public Journey Synced() => Until(() => ConnectionManager.Instance.TaskCount == 0);

    /// <summary>
    /// Checks that every text fits and has its glyphs, and writes artifacts/screens/NAME.png, where the name is that of
    /// the top dialog or else of the screen.
    /// </summary>
    /// <param name="variant">Tells several pictures of one screen apart.</param>
    public Journey Picture(string? variant = null)
    {
        var subject = Dialog == DialogId.None ? Scenes?.SceneSManager?.CurrentSceneSBase?.Name : Dialog.ToString();
        var name = subject + (variant is null ? "" : "_" + variant);
        var png = Pictures.EncodePng(Capture());
        lock (PictureFiles)
            SafeFile.Write(Path.Combine(Host.ContentPath, "..", "screens", name + ".png"), png);
        return PictureChecks.Faults() is { Count: > 0 } faults ? throw Failure($"In {name}: {string.Join("; ", faults)}") : this;
    }

    /// <summary>The frame as the window would show it; letterboxed in a screen that has been given another shape.</summary>
    public Texture Capture() =>
        Platform.ScreenSize == Engine.Screen.Size ? FrameCapture.Frame(Host) : FrameCapture.Window(Host, Platform.ScreenSize);

    /// <summary>Gives the screen another size in pixels, as a player does who resizes the window.</summary>
    public Journey Resize(float width, float height)
    {
        Platform.ScreenSize = new(width, height);
        return Wait(0.1f);
    }

    private T Entered<T>(Func<T> read)
    {
        Host.Enter();
        return read();
    }
}
