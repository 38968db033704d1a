using System.Buffers.Binary;
using Marbello.Engine;

namespace Marbello.Journeys;

/// <summary>An X server of a test's own, with a real mouse and keyboard to work and a screen to read.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280, Height = 1024;

    private readonly string _screenFile;
    private readonly ChildProcess _server;

    public VirtualDesktop(string folder)
    {
        _screenFile = Path.Combine(folder, "Xvfb_screen0");
        _server = new(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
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
