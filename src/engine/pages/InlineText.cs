using System.Text;

namespace Marbello.Engine.Pages;

/// <summary>Gathers the text of one block as label markup, with white space folded, and the links in it.</summary>
internal sealed class InlineText
{
    /// <summary>An empty pair of tags after the bracket keeps a page's own words from being read as a tag.</summary>
    private const string LiteralBracket = "<<b></b>";

    private readonly StringBuilder _markup = new();
    private readonly StringBuilder _linkText = new();
    private List<(string Text, string Target)> _links = [];
    private string? _target;
    private bool _hasOwnWords;
    private bool _spaceWaits;
    private char _last = '\n';

    public void Write(string text)
    {
        foreach (var letter in text)
        {
            if (letter is ' ' || char.IsControl(letter))
                _spaceWaits = true;
            else
                Write(letter);
        }
    }

    public void Tag(string tag) => _markup.Append(tag);

    public void BreakLine() => _markup.Append(_last = '\n');

    public void BeginLink(string? target)
    {
        EndLink();
        _target = target;
    }

    public void EndLink()
    {
        if (_target is not null && _linkText.Length > 0)
            _links.Add((_linkText.ToString().Trim(), _target));
        _target = null;
        _linkText.Clear();
    }

    /// <summary>Hands over what was gathered and starts afresh. The text is empty if it is nothing but links.</summary>
    public (string Text, List<(string Text, string Target)> Links) Take()
    {
        EndLink();
        var taken = (_hasOwnWords ? _markup.ToString().Trim('\n') : "", _links);
        (_links, _hasOwnWords, _spaceWaits, _last) = ([], false, false, '\n');
        _markup.Clear();
        return taken;
    }

    private void Write(char letter)
    {
        // Japanese has no spaces between words, so a wrapped line of the source must not leave one after a full stop.
        var space = _spaceWaits && _last is not ('\n' or '。' or '、') ? " " : "";
        _markup.Append(space).Append(letter == '<' ? LiteralBracket : letter);
        if (_target is not null)
            _linkText.Append(space).Append(letter);
        (_hasOwnWords, _spaceWaits, _last) = (_hasOwnWords || _target is null, false, letter);
    }
}
