namespace Marbello.Game.Home;

/// <summary>Writes a number of bytes for the player.</summary>
public static class DownloadSize
{
    /// <summary>Above this many of a unit the next one is used.</summary>
    private const long Most = 800;

    private const long Kilo = 1024;
    private const long Mega = Kilo * Kilo;
    private const long Giga = Mega * Kilo;

    public static string Text(long bytes) => FormattableString.Invariant(bytes switch
    {
        <= Most => $"{bytes} byte",
        <= Most * Kilo => $"{(float)bytes / Kilo:0.0} KB",
        <= Most * Mega => $"{(float)bytes / Mega:0.0} MB",
        _ => $"{(float)bytes / Giga:0.0} GB",
    });
}
