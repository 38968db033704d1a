/*
 * Writes text files to a folder, by default the desktop, through one shared instance.
 */
namespace Marbello.Game.Framework;

/// <summary>A developer's tool that drops a text file on the desktop.</summary>
public sealed class TextFileWriter : Component
{
    public static TextFileWriter? Instance => Host.Current.Find<TextFileWriter>();

    public string Folder { get; init; } = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);

    public void WriteTextLog(string text, string fileName)
    {
        // File errors end in the log and do not reach the caller.
        try
        {
            var path = Path.Combine(Folder, fileName + ".txt");
            // Overwrites a file that already has this name.
            File.WriteAllText(path, text);
            Log.Info("テキストがファイルに書き込まれました。\nファイルパス: " + path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("ファイルの書き込みエラー: " + fault.Message);
        }
    }

    protected override void Created()
    {
        // The first one registers itself and has its node kept; a later one finds it and destroys
        // its own node.
        if (Instance is null)
            Host.Current.Scenes.Kept.Add(Host.Current.Provide(this).Node);
        else
            Node.Destroy();
    }
}
