/*
 * Builds small HTML pages out of plain strings. The builders encode their text through Element or
 * Escape and wrap the result in an Html, whose constructor is private; Page joins such pieces into
 * the finished string. Tag names go in as they stand, so callers here pass only constants.
 */
using System.Net;

namespace Marbello.Server;

/// <summary>A piece of a generated page. Text enters only through methods that escape it.</summary>
public readonly struct Html
{
    private readonly string _markup;

    private Html(string markup) => _markup = markup;

    public static string Page(string title, params IEnumerable<Html> body) => $"""
        <!DOCTYPE html>
        <html lang="ja">
        <head><meta charset="utf-8">{Element("title", title)}</head>
        <body>
        {Element("h1", title)}
        {Join(body)}
        </body>
        </html>
        """;

    public static Html Heading(string text) => Element("h2", text);

    public static Html Paragraph(string text) => Element("p", text);

    /// <summary>A line in small print, such as a date.</summary>
    public static Html Note(string text) => new($"<p>{Element("small", text)}</p>");

    /// <summary>
    /// Encoding also covers the double quote, so a url cannot end the href attribute early.
    /// </summary>
    public static Html Link(string text, string url) => new($"<p><a href=\"{Escape(url)}\">{Escape(text)}</a></p>");

    public static Html Table(IEnumerable<string> header, IEnumerable<IEnumerable<string>> rows) =>
        new($"<table>\n{Row("th", header)}\n{Join(rows.Select(cells => Row("td", cells)))}\n</table>");

    public static Html Join(params IEnumerable<Html> pieces) => new(string.Join('\n', pieces));

    public override string ToString() => _markup;

    private static Html Row(string tag, IEnumerable<string> cells) =>
        new($"<tr>{string.Concat(cells.Select(cell => Element(tag, cell)))}</tr>");

    /// <summary>
    /// Encodes first and adds the break tags afterwards; the other way round, the tags themselves
    /// would be encoded and shown as text.
    /// </summary>
    private static Html Element(string tag, string text) => new($"<{tag}>{Escape(text).Replace("\n", "<br>")}</{tag}>");

    private static string Escape(string text) => WebUtility.HtmlEncode(text);
}
