namespace Marbello.Game.Collection;

/// <summary>A kind of spare car, with what one of them pays.</summary>
public sealed class RecycleTrainWindow : ShopCell
{
    private readonly CarPicture image = new();
    private readonly Stars _stars = new();
    private shopRecycleMenu? _row;

    public void Show(shopRecycleMenu row)
    {
        _row = row;
        image.Show(row.Kind.train_id);
        (_name.Text, _stars.Count) = (CarLook.NameOf(row.Kind.train_id), row.Kind.rarity);
        (_owned.Text, _price.Text) = ($"所持数{row.kindCount.Length}", $"+{row.acquisitionBC}");
        _priceIcon.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override Node Layout()
    {
        _priceTag.Color = Theme.Blue;
        return Card(image.Sized(172, 108), _stars, OnClickNumButton);
    }

    private void OnClickNumButton() => DialogController.Instance.CreateDialog(DialogId.DialogRecycleTrainNum, _row);
}
