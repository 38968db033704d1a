namespace Marbello.Engine;

/// <summary>A platform without a window, which remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string OperatingSystem => "Headless";
    public string DeviceModel => "Headless";

    /// <summary>As large as the canvas unless a test sets another.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.Size;
    public List<Uri> Opened { get; } = [];
    public Rect? TextArea { get; private set; }
    public bool HasQuit { get; private set; }

    public void Open(Uri address) => Opened.Add(address);
    public void SetTextArea(Rect? area) => TextArea = area;
    public void Quit() => HasQuit = true;
}
