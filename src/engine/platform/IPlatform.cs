namespace Marbello.Engine;

/// <summary>What the game asks of the machine around it.</summary>
public interface IPlatform
{
    /// <summary>The platform whose files the server publishes. Every desktop reads the same ones.</summary>
    const string Name = "Android";

    string OperatingSystem { get; }
    string DeviceModel { get; }

    /// <summary>The screen in pixels: the window, in which the canvas is letterboxed.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Hands an address to the system's opener, which can start programs: check its scheme first.</summary>
    void Open(Uri address);

    /// <summary>Turns typing on, with the input method's window beside an area of the canvas; null turns it off.</summary>
    void SetTextArea(Rect? area);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
