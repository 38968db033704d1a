namespace Marbello.Engine.Assets;

/// <summary>Finds the built content from wherever below the repository a program runs.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "artifacts", "data");
            if (Directory.Exists(content))
                return content;
        }
        throw new DirectoryNotFoundException("The content is not built: run \"dotnet build\".");
    }
}
