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
}
