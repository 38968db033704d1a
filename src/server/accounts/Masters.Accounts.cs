/*
 * Reads the banned words on first use, then keeps the list.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    public IReadOnlyList<string> BannedWords => field ??= [.. Rows<BannedWordRow>("banned_word").Select(row => row.Word)];

    private sealed record BannedWordRow(string Word);
}
