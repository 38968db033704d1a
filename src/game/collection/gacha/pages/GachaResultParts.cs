namespace Marbello.Game.Collection;

/// <summary>One page of a draw: the slot of a single car, or the slots of a set, each with a mark for a new car.</summary>
public sealed class GachaResultParts : Widget
{
    /// <summary>Of a set's page, which shows its two ends.</summary>
    public const int SetSlots = 2;

    private const float SlotWidth = 440;
    private const float SlotHeight = 392;
    private const float SlotGap = 40;

    private readonly Panel _fullSetRoot = Ribbon("6両フルセット！", Theme.Amber, 300).At(0, 262).Hidden();
    private readonly Widget[] _setCreateRoot;
    private readonly Panel[] _newIconSet;
    private Action? _confiButton;

    /// <param name="rarity">The set's, which colours the page.</param>
    public GachaResultParts(int slots, int rarity)
    {
        _setCreateRoot = [.. Enumerable.Range(0, slots).Select(_ => new Widget().Sized(SlotWidth, SlotHeight))];
        _newIconSet = [.. _setCreateRoot.Select(_ => Ribbon("NEW", Theme.Red, 116).At(Anchor.TopRight, 22, 14).Turned(-10).Hidden())];
        var glow = Color.Lerp(CarLook.RarityColor(rarity), Color.White, 0.55f).WithAlpha(0.25f + 0.13f * rarity);
        this.Sized(Screen.Width, Screen.Height).With(
            new Rays().Sized(1100).At(0, 20).Colored(glow),
            new Glitter(8 * rarity, 44).Sized(1000, 460).Colored(Color.Hex(0xFFF6C8)),
            new Row(SlotGap).With(_setCreateRoot).At(0, 14),
            Kit.Primary("次へ", OnClickConfiButton).At(Anchor.Bottom, 0, 40));
        Add(_fullSetRoot);
    }

    public Widget SingleTrainCreateRoot => _setCreateRoot[0];

    public IReadOnlyList<Widget> SetTrainCreateRoot => _setCreateRoot;

    /// <summary>What the page's button does.</summary>
    public Action SetConfimationButton
    {
        set => _confiButton = value;
    }

    public void SetNewIconSingleTrain(bool flag) => SetNewIconSetTrain([flag]);

    /// <summary>Mark i shows when entry i of the flags is set, over the car that slot i holds by now.</summary>
    public void SetNewIconSetTrain(bool[] flag)
    {
        for (var i = 0; i < _newIconSet.Length; i++)
        {
            if (_newIconSet[i].Parent is null)
                _setCreateRoot[i].Add(_newIconSet[i]);
            _newIconSet[i].Active = i < flag.Length && flag[i];
        }
    }

    public void SetFullSet(bool flag) => _fullSetRoot.Active = flag;

    private void OnClickConfiButton() => _confiButton?.Invoke();

    private static Panel Ribbon(string text, Color color, float width) =>
        new Panel(color, Panel.Round) { Border = (Color.White, 4), Shadow = 8 }.Sized(width, 54)
            .With(Kit.Heading(text).Colored(Theme.TextOn(color)));
}
