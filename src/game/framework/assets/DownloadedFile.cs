namespace Marbello.Game.Framework;

/// <summary>Writes what the start-up downloads. A file that is not saved must not pass as downloaded.</summary>
public static class DownloadedFile
{
    private const string SaveFailedText = "データを保存できませんでした。\n端末の空き容量を確認してください。";

    /// <summary>Tries again each time the player has been told, until the file is written.</summary>
    public static Steps Save(string path, byte[] data)
    {
        while (!FileUtil.SaveFile(path, data))
        {
            var answered = false;
            DialogOK.Tell(SaveFailedText, _ => answered = true);
            yield return Wait.Until(() => answered);
        }
    }
}
