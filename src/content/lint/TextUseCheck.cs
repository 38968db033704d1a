/*
 * Checks the text ids in the client's code against the built global and lesson texts. Check maps
 * the id constants to numbers, and UsesIn finds where each file names them, in full or shortened
 * by an import. An id without a row is an error at its use; a use inside a Format or Get call also
 * has its arguments compared with the text's placeholders. Lesson ids are found by the name of
 * their constants and need just a row.
 */
using System.Text.RegularExpressions;

namespace Marbello.Content;

/// <summary>Every global and lesson text that the client names exists, with placeholders that its arguments fill.</summary>
public sealed partial class TextUseCheck : ContentCheck
{
    private const string IdsFile = "GlobalTextId.cs";
    private const string IdsPrefix = "GlobalTextId.";
    private const string Lessons = "TutorialTextData";

    public override void Check(BuiltContent content, Lint lint)
    {
        // IdsIn puts "GlobalTextId." before each name, so the keys have the full form that UsesIn
        // builds. A repeated name makes ToDictionary throw.
        var ids = content.ClientCode.Where(file => file.Path.EndsWith(IdsFile)).SelectMany(file => IdsIn(file.Code))
            .ToDictionary();
        var texts = content.Rows(TextTables.Global).ToLookup(row => row.Int("category_id"));
        // Ids stay text here because they are compared with the digits as the code writes them:
        // "07" would not find a row "7".
        var lessons = content.Rows(Lessons).Select(row => row.Text("text_id")).ToHashSet();
        foreach (var file in content.ClientCode)
        {
            foreach (var (use, id) in UsesIn(file.Code, ids))
            {
                // The lookup gives an empty group for an unknown id, so a missing text ends up as
                // null here instead of throwing.
                if (texts[id].FirstOrDefault() is not { } row)
                    lint.Error(file.OriginOf(use), $"content/text/{TextTables.Global} has no text {id}");
                else if (use.Groups["call"].Success)
                    CheckPlaceholders(row, ArgumentsAfter(file.Code, use.Index + use.Length), file.OriginOf(use), lint);
            }
            var named = LessonId().Matches(file.Code).Select(use => use.Groups[1]);
            foreach (var id in named.Where(id => !lessons.Contains(id.Value)))
                lint.Error(file.OriginOf(id), $"content/text/{Lessons} has no text {id}");
        }
    }

    /// <summary>An id is written in full, or without the part that a <c>using static</c> of the file brings in.</summary>
    private static IEnumerable<(Match Use, int Id)> UsesIn(string code, Dictionary<string, int> ids)
    {
        // Each key starts with GlobalTextId, so a file without that word can name none of them,
        // and the broad search below is spared.
        if (!code.Contains("GlobalTextId"))
            return [];
        // The empty scope serves ids written in full. After an import that ends in
        // GlobalTextId.HOME, the scope "GlobalTextId.HOME." turns a bare TITLE into
        // GlobalTextId.HOME.TITLE.
        string[] scopes = ["", .. Import().Matches(code).Select(import => import.Groups[1] + ".")];
        // Use matches nearly any word in capitals, so the test against ids is what tells a text id
        // from other constants.
        return from use in Use().Matches(code)
               from name in scopes.Select(scope => scope + use.Groups["name"])
               where ids.ContainsKey(name)
               select (use, ids[name]);
    }

    private static void CheckPlaceholders(TableRow row, int given, Origin user, Lint lint)
    {
        var needed = TextCheck.ArgumentsOf(row.Text("text_data"));
        // Get calls come here too: with no further arguments given is 0, so a text with a
        // placeholder is reported. A null needed, from a text that is no format, fails both
        // comparisons.
        if (needed > given || (needed == 0 && given > 0))
            lint.Error(row.Origin, $"the text has placeholders for {needed} values, but {user} gives {given}");
    }

    private static IEnumerable<(string Name, int Id)> IdsIn(string code) =>
        from holder in Holder().Matches(code)
        from constant in Constant().Matches(holder.Groups[2].Value)
        select ($"{IdsPrefix}{holder.Groups[1]}.{constant.Groups[1]}", int.Parse(constant.Groups[2].Value));

    /// <summary>Counts the commas of the call that is open at a place.</summary>
    private static int ArgumentsAfter(string code, int start)
    {
        // Depth 0 is the call's own argument list. Commas in nested brackets lie deeper and are
        // skipped, and the closing bracket of the call ends the loop at -1.
        var (commas, depth) = (0, 0);
        for (var i = start; i < code.Length && depth >= 0; i++)
        {
            depth += code[i] switch { '(' or '[' or '{' => 1, ')' or ']' or '}' => -1, _ => 0 };
            commas += code[i] == ',' && depth == 0 ? 1 : 0;
        }
        return commas;
    }

    // An id to which something is added is the base of a range, and need not be a text itself.
    [GeneratedRegex(@"(?<call>GlobalText\.(Format|Get)\(\s*)?\b(?<name>(GlobalTextId\.)?(?>[A-Z_\d]+\b\.?)+)(?!\s*\+)")]
    private static partial Regex Use();

    [GeneratedRegex(@"using static [\w.]*\b(GlobalTextId[\w.]*);")]
    private static partial Regex Import();

    [GeneratedRegex(@"\bDIALOG_TEXT_ID_\w+ = (\d+)")]
    private static partial Regex LessonId();

    /// <summary>
    /// The body may hold no braces, so of nested classes just the innermost match, and their name
    /// alone becomes the holder.
    /// </summary>
    [GeneratedRegex(@"class (\w+)\s*\{([^{}]*)\}")]
    private static partial Regex Holder();

    [GeneratedRegex(@"(\w+) = (\d+)")]
    private static partial Regex Constant();
}
