using System.Text;

namespace Marbello.Content;

/// <summary>Every text row says something, and only the global texts, which the client fills, have placeholders.</summary>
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
                foreach (var column in table.Texts)
                {
                    if (ArgumentsOf(row.Text(column)) is not { } needed)
                        lint.Error(row.Origin, $"{column}: a brace belongs to no placeholder like {{0}}");
                    else if (needed > 0 && table.Name != TextTables.Global)
                        lint.Error(row.Origin, $"{column}: nothing fills a placeholder in {table.Name}");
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
