namespace Marbello.Game.Collection;

/// <summary>One page of a draw: a single car, or the ends of a set.</summary>
public sealed class GachaResultParts : Widget
{
    private const int Slots = 2;

    private readonly Panel _fullSetRoot = Ribbon("6両フルセット！", Theme.Amber, 300).At(0, 262).Hidden();
    private readonly Panel[] _newIconSet;
    private Action? _confiButton;

    /// <param name="cars">The cars that the page shows, one to a slot.</param>
    /// <param name="rarity">The set's, which colours the page.</param>
    public GachaResultParts(IReadOnlyList<DialogGachaResult.GachaResultDataBase> cars, int rarity)
    {
        var shown = cars.Take(Slots).ToList();
        _newIconSet = [.. shown.Select(_ => Ribbon("NEW", Theme.Red, 116).At(Anchor.TopRight, 22, 14).Turned(-10).Hidden())];
        var glow = Color.Lerp(CarLook.RarityColor(rarity), Color.White, 0.55f).WithAlpha(0.25f + 0.13f * rarity);
        this.Sized(Screen.Width, Screen.Height).With(
            new Rays().Sized(1100).At(0, 20).Colored(glow),
            new Glitter(8 * rarity, 44).Sized(1000, 460).Colored(Color.Hex(0xFFF6C8)),
            new Row(40).With([.. shown.Select((car, slot) => Card(car).With(_newIconSet[slot]))]).At(0, 14),
            Kit.Primary("次へ", OnClickConfiButton).At(Anchor.Bottom, 0, 40));
        Add(_fullSetRoot);
    }

    /// <summary>What the page's button does.</summary>
    public Action SetConfimationButton
    {
        set => _confiButton = value;
    }

    public void SetNewIconSingleTrain(bool flag) => SetNewIconSetTrain([flag]);

    /// <summary>Mark i shows when entry i of the flags is set.</summary>
    public void SetNewIconSetTrain(bool[] flag)
    {
        for (var i = 0; i < _newIconSet.Length; i++)
            _newIconSet[i].Active = i < flag.Length && flag[i];
    }

    public void SetFullSet(bool flag) => _fullSetRoot.Active = flag;

    private static GachaPartsTrain Card(DialogGachaResult.GachaResultDataBase car)
    {
        var card = new GachaPartsTrain(large: true).Sized(440, 392);
        card.SetParam(car.gachaResultData.object_id, car.gachaResultData.num, car.Kind.rarity);
        card.HideNumText();
        return card;
    }

    private void OnClickConfiButton() => _confiButton?.Invoke();

    private static Panel Ribbon(string text, Color color, float width) =>
        new Panel(color, Panel.Round) { Border = (Color.White, 4), Shadow = 8 }.Sized(width, 54)
            .With(Kit.Heading(text).Colored(Theme.TextOn(color)));
}
