/*
 * Adds up the sizes of the built packages and, once the sum reaches the limit, reports one error
 * that names the three largest.
 */
namespace Marbello.Content;

/// <summary>The first download stays small.</summary>
public sealed class DownloadSizeCheck : ContentCheck
{
    private const long Megabyte = 1_000_000;

    /// <summary>In bytes.</summary>
    public long Limit { get; init; } = 40 * Megabyte;

    public override void Check(BuiltContent content, Lint lint)
    {
        if (content.Packages.Sum(file => (long)file.Size) is var total && total >= Limit)
        {
            var largest =
                string.Join(", ", content.Packages.OrderByDescending(file => file.Size).Take(3).Select(file => file.Path));
            // Whole-number division drops the remainder, so 41,900,000 bytes are shown as 41 MB.
            lint.Error(
                new Origin("content"), $"the download is {total / Megabyte} MB, over {Limit / Megabyte}; largest are {largest}");
        }
    }
}
