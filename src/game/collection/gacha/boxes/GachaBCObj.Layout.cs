/*
 * Builds the container as a 140-unit square. The children's order matters: the doors come after
 * the icon and hide it until OpenDoors squeezes them about their hinges, and the bare widget comes
 * last so that the sparks CreateParticle adds to it fly in front.
 */
namespace Marbello.Game.Collection;

public sealed partial class GachaBCObj
{
    private const float Side = 140;
    private const float Rim = 7;

    private static readonly Color Steel = Color.Hex(0xD9603B);

    private readonly ObjectIconImage _iconImage = new ObjectIconImage().Sized(Side - 3 * Rim);
    private readonly Panel _containerLeftImage = Door(Anchor.Left, Rim);
    private readonly Panel _containerRightImage = Door(Anchor.Right, -Rim);
    /// <summary>
    /// At 238 units it is wider than the container, so a spark, which aims within half this size,
    /// can land up to 119 units from the centre on either axis.
    /// </summary>
    private readonly Widget _particleMaskRect = new Widget().Sized(1.7f * Side);

    protected override Node Layout() => new Panel(Steel.Shaded(0.75f), Theme.Gap) { Shadow = 10 }.Sized(Side).With(
        new Panel(Color.White, 4) { BottomColor = Color.Hex(0xFFE9A8) }.Fill(Rim),
        _iconImage,
        _containerLeftImage,
        _containerRightImage,
        _particleMaskRect);

    /// <summary>Ribbed, with a locking bar by the opening edge.</summary>
    private static Panel Door(Anchor hinge, float inset)
    {
        var door = new Panel(Steel, 2) { Border = (Steel.Shaded(0.8f), 2) }.Sized(Side / 2 - Rim, Side - 2 * Rim);
        // Five ribs at -46, -23, 0, 23 and 46; with a height of 9 the outer ones end at 50.5,
        // inside the door's half height of 63.
        for (var rib = -2; rib <= 2; rib++)
            door.Add(new Panel(Steel.Shaded(0.87f), 3).FillX(Rim, Rim).High(9).At(0, rib * 23));
        // The sign of inset mirrors the fittings: the bar's x is 18.2 on the left door and -18.2
        // on the right, towards the gap in both cases.
        return door.At(hinge, inset).Pivoted(hinge).With(
            new Panel(Theme.Paper, 2).Wide(4).FillY(4, 4).At(2.6f * inset, 0),
            new Panel(Theme.Amber, 3).Sized(20, 8).At(1.9f * inset, -12));
    }
}
