/*
 * Searches the client's code for quoted asset paths, tune names and the members of sound
 * enumerations, and reports those that match nothing built. PathsIn and SoundsIn turn each find
 * into a path and keep the match it came from, so that an error can name its line. Matcher makes
 * the pattern that the built paths are tried against.
 */
using System.Text.RegularExpressions;

namespace Marbello.Content;

/// <summary>Every package, built-in resource and sound that the client's code names is built.</summary>
public sealed partial class AssetUseCheck : ContentCheck
{
    /// <summary>Where the members of each enumeration of sounds lie.</summary>
    private static readonly Dictionary<string, string> SoundPaths = new()
    {
        ["SEType"] = "Sound/SE/{0}",
        ["JingleType"] = "Sound/Jingle/{0}",
        ["VoiceType"] = "Sound/Voice/{0}.dat",
    };

    public override void Check(BuiltContent content, Lint lint)
    {
        string[] built = [.. content.Packages.Concat(content.Builtins).Select(file => file.Path)];
        foreach (var file in content.ClientCode)
        {
            foreach (var (use, path) in PathsIn(file.Code).Concat(SoundsIn(file.Code)))
            {
                // The unused test comes last because it scans all the client's code.
                if (!built.Any(Matcher(path).IsMatch) && !IsUnusedConstant(use, content))
                    lint.Error(file.OriginOf(use), $"nothing makes \"{path}\"");
            }
        }
    }

    private static IEnumerable<(Match Use, string Path)> PathsIn(string code) =>
        PathText().Matches(code).Select(use => (use, use.Groups["path"].Value))
            .Concat(TuneName().Matches(code).Select(use => (use, $"Sound/BGM/{use.Groups["tune"]}")));

    /// <summary>
    /// Each member is paired with the match of its whole enumeration, so an error points to where
    /// the enumeration starts.
    /// </summary>
    private static IEnumerable<(Match Use, string Path)> SoundsIn(string code) =>
        from list in Enumeration().Matches(code)
        where SoundPaths.ContainsKey(list.Groups[1].Value)
        from member in list.Groups[2].Captures
        select (list, SoundPaths[list.Groups[1].Value].Replace("{0}", member.Value));

    /// <summary>A text may be a folder, the end of a package's path, or lack ".dat"; a hole in it stands for any name.</summary>
    private static Regex Matcher(string path)
    {
        // "2D/gacha/gacha_{id}.dat" matches gacha_07.dat in that folder, but a hole does not reach
        // across a slash.
        var pattern = string.Join("[^/]+", Hole().Split(path.TrimEnd('/')).Select(Regex.Escape));
        // A path with ".dat" may start at any folder. Others start at the root and end at a whole
        // name, so "Image/a" does not match "Image/ab".
        return new(path.EndsWith(".dat") ? $"(^|/){pattern}$" : $@"^{pattern}(/|\.dat$|$)");
    }

    /// <summary>
    /// A single occurrence is the declaration itself. A match without a named constant is not
    /// excused.
    /// </summary>
    private static bool IsUnusedConstant(Match use, BuiltContent content) => use.Groups["name"] is { Success: true } name
        && content.ClientCode.Sum(file => Regex.Count(file.Code, $@"\b{name}\b")) == 1;

    [GeneratedRegex("""
        (const\ string\ (?<name>\w+)\ =\ )?"(?<path>
            (2D|3D|BackGround|Gacha|Home|Image|Movie|Sound|Text|Title|Tutorial)/[^"\s]* | [\w/][^"\s]*\.dat
        )"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex PathText();

    [GeneratedRegex("""const string (?<name>\w+_BGM_NAME) = "(?<tune>\w+)";""")]
    private static partial Regex TuneName();

    /// <summary>
    /// The second group repeats, and its captures hold one member each. Values are skipped: "Tap =
    /// 1, Swipe" gives Tap and Swipe.
    /// </summary>
    [GeneratedRegex(@"enum (\w+)\s*\{(?:\s*(?://.*\s*)*(\w+)[^,}]*,?)+")]
    private static partial Regex Enumeration();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
