using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A drawn box: rounded, with an optional gradient, border, lip and shadow. It blocks the pointer.</summary>
public class Panel : Widget
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    private const float LipShade = 0.78f;

    private (SKShader? Shader, Color Top, Color Bottom, float Height) _gradient;

    public Panel(Color color, float radius = 0) => (Color, Radius, BlocksPointer) = (color, radius, true);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The colour at the bottom edge, for a gradient from <see cref="Widget.Color"/> at the top.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    public (Color Color, float Width) Border { get; set => Change(ref field, value); }

    /// <summary>The height of a darker edge along the bottom, inside the box.</summary>
    public float Lip { get; set => Change(ref field, value); }

    /// <summary>The lip's colour, where a darker shade of the face will not do.</summary>
    public Color? LipColor { get; set => Change(ref field, value); }

    /// <summary>How far a soft shadow spreads below the box.</summary>
    public float Shadow { get; set => Change(ref field, value); }

    /// <summary>The colour that is drawn, which a control varies with its state.</summary>
    protected virtual Color FaceColor => Color;

    /// <summary>Nothing behind its box shows through.</summary>
    internal bool IsOpaque => Radius == 0 && Lip == 0 && FaceColor.A >= 1 && BottomColor is null or { A: >= 1 };

    protected internal override void Paint(Brush brush, SKRect box)
    {
        var face = FaceColor;
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Shadow > 0)
            brush.Shadow(box, radius, Shadow);
        if (Lip > 0)
        {
            var lip = LipColor is { } own && face == Color ? own : face.Shaded(LipShade);
            brush.Box(box with { Top = Math.Max(Lip, box.Bottom - Lip - 2 * radius) }, radius, lip);
            box.Bottom -= Lip;
        }

        if (BottomColor is { } bottom)
            brush.Box(box, radius, Gradient(face, bottom, box.Height));
        else
            brush.Box(box, radius, face);
        if (Border.Width > 0)
            brush.Frame(box, radius, Border.Color, Border.Width);
    }

    private SKShader Gradient(Color top, Color bottom, float height)
    {
        if (_gradient.Shader is { } cached && _gradient == (cached, top, bottom, height))
            return cached;
        _gradient.Shader?.Dispose();
        SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
        var shader = SKShader.CreateLinearGradient(default, new(0, height), colors, SKShaderTileMode.Clamp);
        _gradient = (shader, top, bottom, height);
        return shader;
    }
}
