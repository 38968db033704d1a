using System.Text;
using System.Text.Unicode;

namespace Marbello.Engine.Pages;

/// <summary>A web page, reduced to what a <see cref="PageView"/> can draw.</summary>
public sealed record Page(string Title, IReadOnlyList<PageBlock> Blocks)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>Reads HTML in UTF-8, forgiving bad markup as a browser does. It may be called on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are no text, or the page is too large to draw.</exception>
    public static Page Read(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException($"The page is larger than {MaxBytes} bytes.");
        if (!Utf8.IsValid(bytes) || bytes.AsSpan().Contains((byte)0))
            throw new InvalidDataException("The page is not UTF-8 text.");
        return new PageReader().Read(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
    }
}
