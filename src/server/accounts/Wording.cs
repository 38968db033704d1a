using System.Text.RegularExpressions;

namespace Marbello.Server;

/// <summary>Checks the texts that players write: nicknames, station names and posts.</summary>
public static partial class Wording
{
    /// <summary>The text as it came, or a refusal with the code that the client's input dialogs know.</summary>
    /// <param name="maxLength">In UTF-16 units, as the client counts.</param>
    public static string Checked(Masters masters, string text, int maxLength, bool multiline = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new Refusal(ErrorCodes.EmptyWording, "文字が入力されていません。");
        if (text.Length > maxLength)
            throw new Refusal(ErrorCodes.WordingTooLong, $"{maxLength}文字以内で入力してください。");
        if (Unprintable().IsMatch(multiline ? text.Replace('\n', ' ') : text) || HoldsBannedWord(masters, text))
            throw Unusable();
        return text;
    }

    /// <summary>A post for a board. The board answers only the wording code with a notice of its own, which names both an
    /// unusable text and one that is too long; any other code would bring the retry question, whose yes sends the refused
    /// post again.</summary>
    public static string CheckedPost(Masters masters, string text, int maxLength)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > maxLength)
            throw new Refusal(ErrorCodes.InappropriateWording, $"1〜{maxLength}文字で入力してください。");
        return Checked(masters, text, maxLength);
    }

    public static Refusal Unusable() => new(ErrorCodes.InappropriateWording, "使用できない文字が含まれています。");

    private static bool HoldsBannedWord(Masters masters, string text) =>
        masters.BannedWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Control characters, line separators, and the marks that hide text or turn its direction.</summary>
    [GeneratedRegex(@"[\p{Cc}\p{Zl}\p{Zp}\u200B\u200E\u200F\u202A-\u202E\u2060-\u2069\uFEFF]")]
    private static partial Regex Unprintable();
}
