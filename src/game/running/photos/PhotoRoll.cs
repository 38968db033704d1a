using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>Stores the photos of one visit to the running screen, each in two sizes and in the index.</summary>
public sealed class PhotoRoll
{
    /// <summary>Appended to the name of an index that could not be read.</summary>
    public const string SetAsideSuffix = ".unreadable";

    private readonly List<ScreenShotData> _photoDataList = OpenIndex();
    private readonly string _todayData = Time.Now.ToString(GameDefs.SCREENSHOT_BASE_DATEFORMAT, CultureInfo.InvariantCulture);

    public bool IsFull => _photoDataList.Count >= GameDefs.SCREENSHOT_MAX_NUM;

    /// <summary>False, with the index and the counter as they were, if a file could not be written.</summary>
    public bool SavePhotoData(Texture picture)
    {
        // The counter is written last, so a crash may have left it behind the index.
        var number = PlayerPrefsData.ScreenshotId;
        while (_photoDataList.Exists(taken => taken.fileName == GameDefs.SCREENSHOT_BASE_NAME + number))
            number++;
        var photo = new ScreenShotData { fileName = GameDefs.SCREENSHOT_BASE_NAME + number, photoDay = _todayData };
        var icon = Pictures.Resize(picture, GameDefs.SCREENSHOT_ICONSIZE_WIDTH, GameDefs.SCREENSHOT_ICONSIZE_HEIGHT);
        if (!FileUtil.SaveFile(PhotoIndex.FullSizePath(photo), Pictures.EncodeOpaquePng(picture))
            || !FileUtil.SaveFile(PhotoIndex.IconPath(photo), Pictures.EncodeOpaquePng(icon))
            || !PhotoIndex.Write([.. _photoDataList, photo]))
        {
            return false;
        }

        _photoDataList.Add(photo);
        PlayerPrefsData.ScreenshotId = number + 1;
        return true;
    }

    private static List<ScreenShotData> OpenIndex()
    {
        FileUtil.TryCreateDirectory(GameSettings.GetScreenShotPath() + GameSettings.SCREENSHOT_DIRECTORY_FULLSIZE_PATH);
        FileUtil.TryCreateDirectory(GameSettings.GetScreenShotPath() + GameSettings.SCREENSHOT_DIRECTORY_ICONSIZE_PATH);
        var photos = PhotoIndex.Read();
        if (photos is null)
            FileUtil.MoveFile(PhotoIndex.IndexPath, PhotoIndex.IndexPath + SetAsideSuffix);
        if (!FileUtil.IsFileExists(PhotoIndex.IndexPath))
            PhotoIndex.Write([]);
        return photos ?? [];
    }
}
