/*
 * Scans the C# files under the client folder for global text ids and holds them against the built
 * rows. Check first gathers the id constants from the ids file, then walks the uses in each file.
 * An id without a row is an error at the use, while one inside a Format call goes on to
 * CheckPlaceholders with the count from ArgumentsAfter. Without that folder there are no files and
 * so no errors.
 */
using System.Text.RegularExpressions;

namespace Marbello.Content;

/// <summary>Every global text that the client names exists, with placeholders that its arguments can fill.</summary>
public sealed partial class GlobalTextUseCheck : ContentCheck
{
    private const string ClientCode = "src/game";
    private const string IdsFile = "GlobalTextId.cs";

    public override void Check(BuiltContent content, Lint lint)
    {
        var folder = Path.Combine(content.Paths.Root, ClientCode);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories) : [];
        // Keys have the form Holder.NAME, just as the name group of Use captures them; a key that
        // occurs twice makes ToDictionary throw.
        var ids =
            files.Where(file => Path.GetFileName(file) == IdsFile).Select(File.ReadAllText).SelectMany(IdsIn).ToDictionary();
        var texts = content.Rows(TextTables.Global).ToLookup(row => row.Int("category_id"));
        foreach (var file in files)
        {
            var code = File.ReadAllText(file);
            foreach (Match use in Use().Matches(code))
            {
                if (!ids.TryGetValue(use.Groups["name"].Value, out var id))
                    continue;
                var line = code.AsSpan(0, use.Index).Count('\n') + 1;
                var user = new Origin(Path.GetRelativePath(content.Paths.Root, file).Replace('\\', '/'), line);
                if (texts[id].FirstOrDefault() is not { } row)
                    lint.Error(user, $"content/text/{TextTables.Global} has no text {id}");
                else if (use.Groups["format"].Success)
                    CheckPlaceholders(row, ArgumentsAfter(code, use.Index + use.Length), user, lint);
            }
        }
    }

    private static void CheckPlaceholders(TableRow row, int given, Origin user, Lint lint)
    {
        var needed = TextCheck.ArgumentsOf(row.Text("text_data"));
        // For a text that is no format, needed is null and both comparisons are false, so nothing
        // is reported here. Spare arguments pass as long as the text has a placeholder: needed 1
        // and given 2 is accepted, needed 0 and given 1 is not.
        if (needed > given || (needed == 0 && given > 0))
            lint.Error(row.Origin, $"the text has placeholders for {needed} values, but {user} gives {given}");
    }

    private static IEnumerable<(string Name, int Id)> IdsIn(string code) =>
        from holder in Holder().Matches(code)
        from constant in Constant().Matches(holder.Groups[2].Value)
        select ($"{holder.Groups[1]}.{constant.Groups[1]}", int.Parse(constant.Groups[2].Value));

    /// <summary>Counts the commas of the call that is open at a place.</summary>
    private static int ArgumentsAfter(string code, int start)
    {
        // The scan starts inside the call, just after the id, and ends when its closing bracket
        // takes depth to -1. From ", x, F(y, z))" it returns 2, as the comma within F lies at
        // depth 1.
        var (commas, depth) = (0, 0);
        for (var i = start; i < code.Length && depth >= 0; i++)
        {
            depth += code[i] switch { '(' or '[' or '{' => 1, ')' or ']' or '}' => -1, _ => 0 };
            commas += code[i] == ',' && depth == 0 ? 1 : 0;
        }
        return commas;
    }

    // An id to which something is added is the base of a range, and need not be a text itself.
    [GeneratedRegex(@"(?<format>GlobalText\.Format\(\s*)?GlobalTextId\.(?<name>\w+\.\w+)\b(?!\s*\+)")]
    private static partial Regex Use();

    [GeneratedRegex(@"class (\w+)\s*\{([^{}]*)\}")]
    private static partial Regex Holder();

    [GeneratedRegex(@"(\w+) = (\d+)")]
    private static partial Regex Constant();
}
