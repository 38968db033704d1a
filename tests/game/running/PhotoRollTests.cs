/*
 * Saves photos through PhotoRoll and checks the files and the index that PhotoIndex reads and
 * writes. The index lives on disk, so each test prepares it with PhotoIndex or FileUtil before a
 * new PhotoRoll is made. Covered are numbering, image format, file paths, the album's limit and
 * recovery from a broken index.
 */
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

public sealed class PhotoRollTests : ClientFixture
{
    /// <summary>
    /// Offset of the colour type in a PNG file: 8 bytes of signature, 8 of chunk header, 8 of width
    /// and height, 1 of bit depth.
    /// </summary>
    private const int PngColorType = 25;
    /// <summary>
    /// The PNG colour type for red, green and blue without alpha.
    /// </summary>
    private const int Rgb = 2;

    /// <summary>
    /// One opaque colour throughout, so scaling or cropping cannot change the pixel that is
    /// compared.
    /// </summary>
    private static readonly Texture Picture =
        new("", 320, 200, [.. Enumerable.Repeat<byte[]>([200, 100, 50, 255], 320 * 200).SelectMany(p => p)]);

    [Fact]
    public void A_photo_is_stored_in_two_sizes_and_its_number_is_never_used_again()
    {
        Assert.True(new PhotoRoll().SavePhotoData(Picture));
        // Emptying the index would restart a number taken from its length; the second photo must
        // still be ScreenShot_1.
        PhotoIndex.Write([]);
        Assert.True(new PhotoRoll().SavePhotoData(Picture));

        var photo = Assert.Single(PhotoIndex.Read() ?? []);
        Assert.Equal(("ScreenShot_1", $"{Time.Now:yyyy/MM/dd}"), (photo.fileName, photo.photoDay));
        (string, int, int)[] files = [(PhotoIndex.FullSizePath(photo), 320, 200), (PhotoIndex.IconPath(photo), 160, 90)];
        foreach (var (path, width, height) in files)
        {
            var png = File.ReadAllBytes(path);
            var stored = Pictures.Decode(png, path);
            Assert.Equal((width, height, Rgb, Picture[0, 0]),
                (stored.Width, stored.Height, (int)png[PngColorType], stored[80, 45]));
        }
    }

    /// <summary>
    /// Only the last part of the name counts. Even two dots are harmless there, since the added
    /// extension makes them an ordinary file name.
    /// </summary>
    [Theory]
    [InlineData("ScreenShot_4", "ScreenShot_4")]
    [InlineData("../../../ScreenShot_4", "ScreenShot_4")]
    [InlineData("/tmp/ScreenShot_4", "ScreenShot_4")]
    [InlineData("IconSize/..", "..")]
    public void A_photo_of_the_index_is_always_a_file_of_the_photo_folder(string fileName, string stored)
    {
        var photo = new ScreenShotData { fileName = fileName };
        var folders = new[] { GameSettings.SCREENSHOT_DIRECTORY_FULLSIZE_PATH, GameSettings.SCREENSHOT_DIRECTORY_ICONSIZE_PATH };
        string[] paths = [PhotoIndex.FullSizePath(photo), PhotoIndex.IconPath(photo)];

        Assert.Equal(
            folders.Select(folder => Path.GetFullPath(GameSettings.GetScreenShotPath() + folder + stored + ".png")),
            paths.Select(path => Path.GetFullPath(path)));
    }

    [Fact]
    public void The_three_hundredth_photo_fills_the_album()
    {
        PhotoIndex.Write(Enumerable.Repeat(new ScreenShotData(), 299));
        var roll = new PhotoRoll();

        // The tuple is evaluated from left to right, so IsFull is read before and after the save.
        Assert.Equal((false, true, true), (roll.IsFull, roll.SavePhotoData(Picture), roll.IsFull));
    }

    [Fact]
    public void An_unreadable_index_is_set_aside_and_a_new_one_begun()
    {
        // JSON cut off in the middle; the same text must turn up unchanged in the file set aside.
        FileUtil.SaveFile(PhotoIndex.IndexPath, "{\"json\":[{");

        Assert.True(new PhotoRoll().SavePhotoData(Picture));

        Assert.Single(PhotoIndex.Read() ?? []);
        Assert.Equal("{\"json\":[{", File.ReadAllText(PhotoIndex.IndexPath + PhotoRoll.SetAsideSuffix));
    }
}
