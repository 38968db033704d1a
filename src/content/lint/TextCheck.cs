using System.Text;

namespace Marbello.Content;

/// <summary>Every text row says something, and its placeholders can be filled.</summary>
public sealed class TextCheck : ContentCheck
{
    public override void Check(BuiltContent content, Lint lint)
    {
        foreach (var table in TextTables.All)
        {
            foreach (var row in content.Rows(table.Name))
            {
                if (table.Texts.All(column => row.Text(column) == ""))
                {
                    lint.Error(row.Origin, "the text is empty");
                }
                foreach (var column in table.Texts.Where(column => ArgumentsOf(row.Text(column)) is null))
                {
                    lint.Error(row.Origin, $"{column}: a brace belongs to no placeholder like {{0}}");
                }
            }
        }
    }

    /// <summary>How many values a text needs; null when it is no format.</summary>
    public static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
