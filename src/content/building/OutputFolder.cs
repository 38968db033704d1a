/*
 * Collects the wanted files by path, then Commit writes those that are new or changed and deletes
 * everything else in the folder. All files must be added before Commit.
 */
namespace Marbello.Content;

/// <summary>Brings a folder to exactly the files of this build, touching only those that differ.</summary>
public sealed class OutputFolder(string folder)
{
    private readonly Dictionary<string, Func<byte[]>> _files = [];

    public void Add(string path, byte[] bytes) => Add(path, () => bytes);

    /// <summary>
    /// Full paths, because Commit compares them with what GetFiles returns. Adding a path twice
    /// keeps the later content.
    /// </summary>
    public void Add(string path, Func<byte[]> bytes) => _files[Path.GetFullPath(path, Path.GetFullPath(folder))] = bytes;

    public void Commit()
    {
        Parallel.ForEach(_files, file => WriteIfDifferent(file.Key, file.Value()));
        foreach (var path in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories))
        {
            if (!_files.ContainsKey(path))
            {
                File.Delete(path);
            }
        }
    }

    private static void WriteIfDifferent(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            SafeFile.Write(path, bytes);
        }
    }
}
