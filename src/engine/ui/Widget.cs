using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A box on a canvas, in canvas units with y up. On its own it draws nothing and groups its children.</summary>
public partial class Widget : Node
{
    /// <summary>The colour of what this widget itself draws: a panel's face, a label's text, an image's tint.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Multiplies the colours of this widget and of all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The opacity of this widget and of all below it. An invisible widget still blocks the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops at this widget instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Makes this widget and all below it transparent to the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether children are drawn and hit only inside this box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Grows whenever the widget would draw differently in the same box.</summary>
    internal int Revision { get; private set; }

    /// <summary>
    /// Draws into a box whose origin is at its top left, with y down. It may run on a painting thread while the game's thread
    /// draws the world, so it reads only the widget's own state, which nothing changes meanwhile.
    /// </summary>
    protected internal virtual void Paint(Brush brush, SKRect box)
    {
    }

    /// <summary>Tells the painter that <see cref="Paint"/> would now draw something else.</summary>
    protected void Repaint()
    {
        Revision++;
        TransformChanged(); // What a widget shows may decide its size.
    }

    /// <summary>Sets a field that the picture depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }
}
