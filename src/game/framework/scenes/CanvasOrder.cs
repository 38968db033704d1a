namespace Marbello.Game.Framework;

/// <summary>The game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Screens = 0;
    public const int Tutorial = 100;
    public const int Fade = 300;

    /// <summary>Above the fade, since a request may fail while the screen is black.</summary>
    public const int Dialogs = 400;

    /// <summary>Above the dialogs, since the results of a run announce missions.</summary>
    public const int Toasts = 450;

    public const int Connecting = 500;

    /// <summary>A new canvas that holds the root, the two named by a path such as "Canvas/Root".</summary>
    internal static Canvas OnCanvas(this Widget root, string path, int order)
    {
        var names = path.Split('/');
        return new Canvas(order, names[0]).With(root.Named(names[1]));
    }
}
