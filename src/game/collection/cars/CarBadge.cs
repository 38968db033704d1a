namespace Marbello.Game.Collection;

/// <summary>A car's place in a train: front, rear, or a middle car with its number.</summary>
public sealed class CarBadge : Tag
{
    public CarBadge(int trainType = GameDefs.TRAIN_TYPE_TOP) => Show(trainType);

    public void Show(int trainType) => (Text, Color) = trainType switch
    {
        GameDefs.TRAIN_TYPE_BACK => ("最後尾", Theme.Red),
        _ when CarPlaces.IsMiddle(trainType) => ($"中間{trainType - GameDefs.TRAIN_TYPE_TOP}", Theme.Slate),
        _ => ("先頭", Theme.Blue),
    };
}
