using System.Text.RegularExpressions;

namespace Marbello.Content;

/// <summary>A source file of the client, which the lint reads for the texts and assets that it names.</summary>
public sealed record ClientFile(string Path, string Code)
{
    private static readonly string[] Folders = ["src/game", "src/protocol"];

    public static IReadOnlyList<ClientFile> ReadAll(string root) =>
    [
        .. from folder in Folders.Select(folder => new DirectoryInfo(System.IO.Path.Combine(root, folder)))
           where folder.Exists
           from file in folder.EnumerateFiles("*.cs", SearchOption.AllDirectories)
           let path = System.IO.Path.GetRelativePath(root, file.FullName).Replace('\\', '/')
           select new ClientFile(path, File.ReadAllText(file.FullName)),
    ];

    public Origin OriginOf(Capture found) => new(Path, Code.AsSpan(0, found.Index).Count('\n') + 1);
}
