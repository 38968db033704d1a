namespace Marbello.Game.Collection;

/// <summary>One page of a draw: a single car, or the two ends of a set.</summary>
public sealed class GachaResultParts : Widget
{
    private const int FullSet = Limits.FormationLength;
    private const int Slots = 2;

    private readonly Panel _fullSetRoot = Ribbon("6両フルセット！", Theme.Amber, 300).At(0, 262);

    public GachaResultParts(IReadOnlyList<GachaResultDataBase> set, Action confirm)
    {
        var shown = set.Where(car => set.Count <= Slots || car.Kind.id is GameDefs.TRAIN_TYPE_TOP or GameDefs.TRAIN_TYPE_BACK);
        var rarity = set[0].Kind.rarity;
        var glow = Color.Lerp(CarLook.RarityColor(rarity), Color.White, 0.55f).WithAlpha(0.25f + 0.13f * rarity);
        this.Sized(Screen.Width, Screen.Height).With(
            new Rays().Sized(1100).At(0, 20).Colored(glow),
            new Glitter(8 * rarity, 44).Sized(1000, 460).Colored(Color.Hex(0xFFF6C8)),
            new Row(40).With([.. shown.Take(Slots).Select(Card)]).At(0, 14),
            Kit.Primary("次へ", confirm).At(Anchor.Bottom, 0, 40));
        Add(_fullSetRoot);
        SetFullSet(set.Count == FullSet);
    }

    public void SetFullSet(bool flag) => _fullSetRoot.Active = flag;

    private static Node Card(GachaResultDataBase car)
    {
        var card = new GachaPartsTrain(large: true).Sized(440, 392);
        card.SetParam(car.gachaResultData.object_id, car.gachaResultData.num, car.Kind.rarity);
        card.HideNumText();
        return car.newFlag ? card.With(Ribbon("NEW", Theme.Red, 116).At(Anchor.TopRight, 22, 14).Turned(-10)) : card;
    }

    private static Panel Ribbon(string text, Color color, float width) =>
        new Panel(color, Panel.Round) { Border = (Color.White, 4), Shadow = 8 }.Sized(width, 54)
            .With(Kit.Heading(text).Colored(Theme.TextOn(color)));
}
