/*
 * Plays the photo album through in a running game: taking photos, scrolling, deleting, and meeting
 * a broken index or a failed write. A Journey drives the screens, and the tests compare what it
 * shows with the index and picture files on disk. The index runs from oldest to newest while the
 * album shows the newest first, so the first cell stands for the last entry. Store writes photos
 * straight to disk and has to run before the album is opened.
 */
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Marbello.Game.Collection;

namespace Marbello.Journeys;

public sealed class AlbumTests
{
    [Fact]
    public void The_newest_of_two_photos_is_deleted_with_both_its_files()
    {
        using var game = Journey.AtHome();
        game.ChooseFreeRun().ChooseFormation().Depart();
        TakePhoto(game).PullLever().Wait(12);
        TakePhoto(game).Restart().LogIn();
        // Read before anything is deleted, because the names and paths of the deleted photos are
        // still needed for the checks on their files.
        var photos = PhotoIndex.Read() ?? [];
        OpenAlbum(game).Expect("2 / 300").Wait(0.5f).Picture();

        OpenPhoto(game).Wait(0.5f).Picture().Click("削除").Expect(DialogId.DialogYesNo_NonTitle);
        // Backing out of the question keeps the photo. After 6.5 s without input the button to the
        // album can't be clicked, and a click on the screen brings it back.
        game.Click(GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK)).Expect(DialogId.DialogAlbumPhoto).Wait(6.5f);
        Assert.False(game.CanClick("アルバムへ"));
        game.ClickAt(new(568, 320)).Click("アルバムへ").Until(() => game.Dialog == DialogId.None).Expect("2 / 300");

        DeleteNewest(game).Expect("1 / 300");
        Assert.Equal(photos[0].fileName, Assert.Single(PhotoIndex.Read() ?? []).fileName);
        // In index order the older photo comes first, so its file stays and the second one's is
        // gone.
        Assert.Equal([true, false], photos.Select(photo => File.Exists(PhotoIndex.FullSizePath(photo))));
        Assert.Equal([true, false], photos.Select(photo => File.Exists(PhotoIndex.IconPath(photo))));

        DeleteNewest(game).Expect("まだ写真がありません");
        // Deleting the last photo leaves an index with an empty list, not a missing file.
        Assert.Equal("""{"json":[]}""", File.ReadAllText(PhotoIndex.IndexPath));
    }

    [Fact]
    public void A_full_album_scrolls_newest_first_on_fifteen_cells_and_keeps_its_order_after_a_delete()
    {
        using var game = Journey.AtHome();
        // Consecutive days give each photo a different date, so a cell's text tells which photo it
        // shows.
        var days = Enumerable.Range(0, 300).Select(day => $"{new DateOnly(2026, 1, 1).AddDays(day):yyyy/MM/dd}");
        var photos = Store([.. days]);
        var list = OpenAlbum(game).Expect("300 / 300").Find<ListView<AlbumPartsControll>>();

        foreach (var notches in (int[])[9, 500, -37, -500])
        {
            // The first cell's offset gives its row, and a row has five photos: two rows down, the
            // list has to start at the eleventh newest.
            var cells = game.Scroll(list.WorldPosition.AsVector2(), notches).Wait(1).Cells<AlbumPartsControll>();
            // Rows overlap by their cells' clear borders, 6 units.
            var first = 5 * (int)MathF.Round(-cells[0].Offset.Y / (cells[0].Height - 6));
            // At least ten photos are expected, so a list that shows fewer cells than that fails
            // as well.
            Assert.Equal(days.Reverse().Skip(first).Take(Math.Max(10, cells.Count)), cells.Select(cell => cell.Reading()));
            Assert.All(game.Shown<ObjectIconRawImage>(), icon => Assert.True(icon is { IsShown: true, Color.A: 1 }));
        }
        // Cells are reused: after scrolling through 300 photos there are still fifteen.
        Assert.Equal(15, list.Cells.Count);

        DeleteNewest(game).Expect("299 / 300");
        Assert.Equal(photos[..^1].Select(photo => photo.fileName), PhotoIndex.Read()?.Select(photo => photo.fileName));
    }

    [Fact]
    public void An_unreadable_index_is_left_alone_and_a_failed_write_loses_no_photo()
    {
        using var game = Journey.AtHome();
        FileUtil.SaveFile(PhotoIndex.IndexPath, "{ torn");
        OpenAlbum(game).Expect("0 / 300").Picture("empty").Back().Expect(SceneId.MenuMain);
        Assert.Equal("{ torn", File.ReadAllText(PhotoIndex.IndexPath));

        var photo = Store(["2026/01/01"])[0];
        // Errors are tolerated from here on, because the write below is made to fail.
        game.Click("アルバム").Expect("1 / 300").ToleratesErrors = true;
        File.Delete(PhotoIndex.IndexPath);
        // A directory in the place of the index file makes writing it fail.
        Directory.CreateDirectory(PhotoIndex.IndexPath);
        DeleteNewest(game).Expect("削除できませんでした");
        Assert.True(game.Sees("1 / 300") && File.Exists(PhotoIndex.FullSizePath(photo)));
    }

    private static Journey TakePhoto(Journey game) => game.Click("撮影").Click("OK");

    private static Journey OpenAlbum(Journey game) => game.Click("メニュー").Click("アルバム").Expect(SceneId.MenuAlbum);

    private static Journey OpenPhoto(Journey game) =>
        game.Click(game.Cells<AlbumPartsControll>()[0].Card()).Expect(DialogId.DialogAlbumPhoto);

    private static Journey DeleteNewest(Journey game) =>
        OpenPhoto(game).Click("削除").Expect(DialogId.DialogYesNo_NonTitle).Click("削除");

    /// <summary>
    /// Days have to be passed oldest first, as their order becomes the order of the index. The
    /// photos share one picture of a single pixel, stored both in full size and as icon.
    /// </summary>
    private static List<ScreenShotData> Store(string[] days)
    {
        var picture = Pictures.EncodePng(new Texture("photo", 1, 1, [40, 160, 100, 255]));
        var photos = days.Select((day, i) => new ScreenShotData { fileName = $"ScreenShot_{i}", photoDay = day }).ToList();
        foreach (var photo in photos)
        {
            FileUtil.SaveFile(PhotoIndex.FullSizePath(photo), picture);
            FileUtil.SaveFile(PhotoIndex.IconPath(photo), picture);
        }
        PhotoIndex.Write(photos);
        return photos;
    }
}
