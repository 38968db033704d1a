/*
 * Fills a recycling row and prepares the parameter for its dialog at the same time, so that a
 * click opens DialogRecycleTrainNum for the row shown last.
 */
namespace Marbello.Game.Collection;

/// <summary>A kind of spare car, with what one of them pays.</summary>
public sealed class RecycleTrainWindow : ShopCell
{
    private readonly CarPicture image = new();
    private readonly Stars _stars = CarLook.RarityStars();
    private DialogRecycleTrainNum.OpenParam? _cars;

    public void SetImage(shopRecycleMenu row)
    {
        // The dialog receives kindCount, while the label below shows possessionNum. A payment of
        // 1200 is written as +1,200 and one of 0 as +0.
        _cars = new(row.trainID, row.rarity, row.acquisitionBC, row.kindCount, CarLook.NameOf(row.trainID));
        image.Show(row.trainID);
        (_name.Text, _stars.Count) = (_cars.objectName, row.rarity);
        (_owned.Text, _price.Text) = ($"所持数{row.possessionNum}", $"+{row.acquisitionBC:#,0}");
        _priceIcon.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override Node Layout()
    {
        // Replaces the green that ShopCell gives the price tag.
        _priceTag.Color = Theme.Blue;
        return Card(image.Sized(172, 108), _stars, OnClickNumButton);
    }

    private void OnClickNumButton() => DialogController.Instance.CreateDialog(DialogId.DialogRecycleTrainNum, _cars);
}
