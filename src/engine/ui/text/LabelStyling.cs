namespace Marbello.Engine.UI;

/// <summary>Fluent styling of labels inside an initialiser.</summary>
public static class LabelStyling
{
    extension<T>(T label) where T : Label
    {
        public T Aligned(Anchor align)
        {
            label.Align = align;
            return label;
        }

        public T Font(float size, bool? bold = null)
        {
            (label.FontSize, label.Bold) = (size, bold ?? label.Bold);
            return label;
        }

        /// <summary>Shrinks the text instead of wrapping it.</summary>
        public T OneLine()
        {
            label.Wrap = false;
            return label;
        }

        /// <summary>Shows tags as they are written: for names and messages from players.</summary>
        public T Verbatim()
        {
            label.Markup = false;
            return label;
        }

        public T Outlined(Color color, float width = 3)
        {
            label.Outline = (color, width);
            return label;
        }
    }
}
