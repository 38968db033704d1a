/*
 * Shows one car in either of two layouts built from the same widgets: SetParam fills them, and
 * Layout arranges them as a wide cell or a tall card.
 */
namespace Marbello.Game.Collection;

/// <summary>A drawn car: a cell of the result list, or with <paramref name="large"/> the card on a result page.</summary>
public sealed class GachaPartsTrain(bool large = false) : View
{
    private const float CardFrame = 8;

    private readonly CarPicture _picture = new();
    private readonly Panel _frameImage = Kit.Card().Fill();
    private readonly Stars _stars = large ? new(size: 48) : CarLook.RarityStars(26);
    private readonly Label _objectNameText = Kit.Strong().OneLine();
    private readonly Label _objectNumText = Kit.Figure(size: Theme.BodySize);

    public void SetParam(int objectId, int possessionNum, int rare)
    {
        // A car without rarity data is framed as TRAIN_TYPE_TOP.
        var type = MasterDataManager.Instance.GetMasterObjectTrainRarityData(objectId)?.id ?? GameDefs.TRAIN_TYPE_TOP;
        var shown = CarFace.Of(objectId);
        (_objectNameText.Text, _objectNumText.Text, _stars.Count) = (CarLook.NameOf(shown), $"× {possessionNum}", rare);
        _picture.Show(shown).ShowFrame(rare, type);
        if (large)
            _frameImage.Border = (CarLook.RarityColor(rare), CardFrame);
    }

    public void HideNumText() => _objectNumText.Text = "";

    protected override Node Layout() => large ? Card() : Cell();

    /// <summary>
    /// The texts begin at 196 to clear the picture, so a change to its width of 170 has to move
    /// both of them.
    /// </summary>
    private Panel Cell() => _frameImage.With(
        _picture.Sized(170, 106).At(Anchor.Left, Theme.Gap),
        _objectNameText.Aligned(Anchor.Left).At(Anchor.Top, 0, -18).FillX(196, Theme.Edge).High(36),
        new Row { _stars, Kit.Spring(), _objectNumText }.At(Anchor.Bottom, 0, 20).FillX(196, 24));

    private Panel Card()
    {
        (_frameImage.Radius, _frameImage.Shadow) = (24, 16);
        // The lowest 128 are kept for the texts: the name takes 22 to 66 and the stars 70 to 118.
        // The count has no place on the card.
        return _frameImage.With(
            _picture.Fill(20, 20, 20, 128),
            _stars.At(Anchor.Bottom, 0, 70),
            _objectNameText.Font(30).At(Anchor.Bottom, 0, 22).FillX(24, 24).High(44));
    }
}
