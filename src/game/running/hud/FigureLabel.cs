using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>A figure that is set in every frame, and formatted only when it has changed.</summary>
public sealed class FigureLabel : Label
{
    private readonly string _format;

    public FigureLabel(string name, float size = Theme.ButtonSize, string format = "#,0") : base("", size, Color.White)
    {
        (Name, Bold, Markup, Wrap, Align, _format) = (name, true, false, false, Anchor.Right, format);
        Text = Value.ToString(format, CultureInfo.InvariantCulture);
    }

    public double Value
    {
        get;
        set
        {
            if (value != field)
                Text = (field = value).ToString(_format, CultureInfo.InvariantCulture);
        }
    }
}
