namespace Marbello.Engine.UI;

/// <summary>Where a line may end: between any two Japanese characters, except next to punctuation, and between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！゛゜ー〜～…‥ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ）〕］｝〉》」』】’”％℃)]},.:;!?% ";
    private const string NeverLast = "（〔［｛〈《「『【‘“([{";
    private const int FirstWideCharacter = 0x2000;

    public static bool Allowed(int before, int after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWordPart(int codePoint) => codePoint is > ' ' and < FirstWideCharacter;
}
