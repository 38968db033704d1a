namespace Marbello.Game.Events;

/// <summary>A reward's own icon in a well, or the fixed sign of a train, a map or the editor.</summary>
public sealed class RewardPicture : Panel
{
    private readonly ObjectIconImage _icon = new();
    private readonly Icon _sign = Kit.Icon(Icons.Train, Color.White);

    public RewardPicture(float side) : base(Theme.Sky, Theme.Gap) =>
        this.Sized(side).PassThrough().With(_icon.Fill(Theme.Gap / 2), _sign.Sized(side * 0.6f));

    public void Show(int objectId, int type)
    {
        var (sign, face) = type switch
        {
            GameDefs.OBJECT_TYPE_TRAIN => (Icons.Train, Theme.Blue),
            GameDefs.MISSION_REWARD_MAP => (Icons.Map, Theme.Green),
            GameDefs.MISSION_REWARD_MAP_EDIT => (Icons.Edit, Theme.Green),
            _ => (null, Theme.Sky),
        };
        (Color, _icon.Active, _sign.Active) = (face, sign is null, sign is not null);
        if (sign is null)
            _icon.setObjectImage(objectId, type);
        else
            _sign.Shape = sign;
    }
}
