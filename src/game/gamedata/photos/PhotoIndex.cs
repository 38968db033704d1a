using System.Text;

namespace Marbello.Game.GameData;

/// <summary>The player's photos on this device: the index file, and each photo's two picture files.</summary>
public static class PhotoIndex
{
    private const int PhotoTries = 10;

    public static string IndexPath => GameSettings.GetScreenShotPath() + GameSettings.SCREENSHOT_JOSNDATA_NAME;

    /// <summary>Oldest first. Empty without an index, and null if there is one that cannot be read.</summary>
    public static List<ScreenShotData>? Read()
    {
        if (!FileUtil.IsFileExists(IndexPath))
            return [];
        return FileUtil.ReadFile(IndexPath) is { } bytes
            && Json.TryRead<WorkMasterReadJsonCrass<ScreenShotData>>(Encoding.UTF8.GetString(bytes), out var index)
                ? [.. index.json.OfType<ScreenShotData>()]
                : null;
    }

    /// <summary>False, with the old index still in place, if it could not be written.</summary>
    public static bool Write(IEnumerable<ScreenShotData> photos) => FileUtil.SaveFile(IndexPath, Json.WriteRows(photos));

    public static string FullSizePath(ScreenShotData photo) => PathOf(GameSettings.SCREENSHOT_DIRECTORY_FULLSIZE_PATH, photo);

    public static string IconPath(ScreenShotData photo) => PathOf(GameSettings.SCREENSHOT_DIRECTORY_ICONSIZE_PATH, photo);

    /// <summary>Null for a file that is missing or no picture.</summary>
    public static Sprite? Load(string path) =>
        FileUtil.ReadFile(path) is { } bytes && Pictures.TryDecode(bytes, Path.GetFileName(path)) is { } texture
            ? new(texture)
            : null;

    /// <summary>Any photo that can be read, at full size; null if a few tries find none.</summary>
    public static Sprite? PickAtRandom()
    {
        if (Read() is not { Count: > 0 } photos)
            return null;
        for (var attempt = 0; attempt < PhotoTries; attempt++)
        {
            if (Load(FullSizePath(photos[Host.Current.Random.Next(photos.Count)])) is { } photo)
                return photo;
        }
        return null;
    }

    // Only the file name of an entry is taken: the index is a file on the device, and a name with folders in it, such as
    // "../../x", would have the album show and delete files outside the photo folder.
    private static string PathOf(string folder, ScreenShotData photo) =>
        GameSettings.GetScreenShotPath() + folder + Path.GetFileName(photo.fileName) + GameDefs.SCREENSHOT_BASE_FORMAT;
}
