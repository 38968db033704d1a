using System.Buffers.Binary;

namespace Marbello.Driver;

/// <summary>An X server of a test's own, with a real mouse and keyboard to work and a screen to read.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280, Height = 1024;

    private readonly string _screenFile;
    private readonly ChildProcess _server;

    public VirtualDesktop(string folder)
    {
        _screenFile = Path.Combine(folder, "Xvfb_screen0");
        _server = new(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
        Variable = $"DISPLAY=:{_server.ReadLine()}";
    }

    /// <summary>The environment entry that puts a program on this desktop.</summary>
    public string Variable { get; }

    /// <summary>Runs xdotool commands and gives what they print.</summary>
    public string Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Variable);
        return tool.Finish().Output;
    }

    /// <summary>Waits for the game's window, and lays it into the top left corner at one pixel to a canvas unit.</summary>
    public void PlaceGameWindow()
    {
        var window = "";
        if (!SpinWait.SpinUntil(() => (window = Do("search --onlyvisible --name Marbello")) != "", ChildProcess.Patience))
            throw new TimeoutException("The game shows no window.");
        Do($"windowsize {window} {Screen.Width} {Screen.Height} windowmove {window} 0 0 windowfocus {window}");
    }

    public bool Shows(Mark mark) => ColorAt(mark.Point) == mark.Color;

    /// <summary>Clicks, and takes the pointer away so that it tints nothing.</summary>
    public void Click(Mark mark) => Do($"mousemove {mark.Point.X:0} {mark.Point.Y:0} click 1 mousemove 5 5");

    /// <summary>The colour on the screen at a point from its top left.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The file is a header of varying length and then the rows, as 32-bit pixels.
        using var file = File.OpenHandle(_screenFile, share: FileShare.ReadWrite);
        var pixel = new byte[4];
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - 4 * ((Height - (int)point.Y) * Width - (int)point.X));
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    public void Dispose() => _server.Dispose();
}
