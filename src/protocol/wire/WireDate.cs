using System.Globalization;

namespace Marbello.Protocol;

/// <summary>Dates as headers and records carry them: the server's wall clock, in no culture.</summary>
public static class WireDate
{
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Reads <see cref="Pattern"/> and the other usual ways to write a date.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out time);
}
