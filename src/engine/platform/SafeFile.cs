namespace Marbello.Engine;

/// <summary>Writes files so that a crash leaves either the old content or the new.</summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".partial";

    /// <summary>Writes a temporary file, syncs it and renames it, making the folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Removes what crashes have left half written, anywhere below a folder in which nobody is writing.</summary>
    public static void Sweep(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            foreach (var leftover in Directory.GetFiles(folder, "*" + TemporarySuffix, SearchOption.AllDirectories))
                File.Delete(leftover);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Half-written files could not be removed: {error.Message}");
        }
    }
}
