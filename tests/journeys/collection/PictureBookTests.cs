/*
 * Walks the picture book down from the menu to a series and a car's dialog, then back up, in one
 * journey. Covers reads the covers at both list levels, and the cars given at the start decide
 * which of them must be off.
 */
using Marbello.Game.Collection;

namespace Marbello.Journeys;

public sealed class PictureBookTests
{
    private const int Starter = 110101, Sumire = 110501;

    [Fact]
    public void Cars_never_obtained_are_covered_and_their_slots_are_grey()
    {
        using var game = Journey.AtHome(call =>
        {
            call.Give(Sumire + 1, 2);
            call.Give(Sumire + 9);
        });
        game.Click("メニュー").Click("図鑑").Expect(SceneId.MenuPictureBook).Wait(0.5f).Picture();
        Assert.True(game.Sees($"4/{UserDataManager.Instance.PossessionData._userBookList.Count}"));
        // False is an uncovered car. Only the first six cells are compared.
        Assert.Equal([false, true, true, true, false, true], Covers(game)[..6]);

        game.Click(CarLook.SeriesOf(Sumire)).Wait(0.5f).Picture("cars");
        Assert.Equal([true, false, true, true, false], Covers(game));

        game.Click(CarLook.NameOf(Sumire + 1)).Expect(DialogId.DialogTrainData).Wait(0.5f).Picture();
        var dialog = game.Find<DialogTrainData>();
        Assert.Contains("所持数:2", dialog.Reading());
        // Skip(1) leaves out the dialog's first picture. Of the five slots after it, the second
        // and fifth have full tint, the same places that were uncovered in the list.
        Assert.Equal([0.5f, 1, 0.5f, 0.5f, 1], dialog.GetAll<CarPicture>().Skip(1).Select(slot => slot.Tint.R));

        game.Click("閉じる").Until(() => dialog.IsDestroyed).Back().Expect(CarLook.SeriesOf(Starter));
        game.Back().Expect(SceneId.MenuMain);

        game.Click("図鑑").Expect(SceneId.MenuPictureBook).Click(CarLook.SeriesOf(Sumire));
        // Leaves while a series is open, without the back button; Back from the album must still
        // find the picture book.
        SceneController.Instance.NextScene(SceneId.MenuAlbum);
        game.Expect(SceneId.MenuAlbum).Back().Expect(SceneId.MenuPictureBook);
    }

    private static List<bool> Covers(Journey game) =>
        game.Cells<PictureBookWindow>().ConvertAll(cell => cell.GetAll<CarPicture>()[0].IsCovered);
}
