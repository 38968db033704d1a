/*
 * Stacks the name, its smaller reading and a green band at fixed offsets, which fit the height of
 * 84 and must change with it.
 */
namespace Marbello.Game.Events;

/// <summary>A station's name board, with its reading.</summary>
public sealed class StationPlate : Panel
{
    public StationPlate(MasterEventStationName station) : base(Color.White, Theme.Gap) => this.High(84).With(
        Kit.Heading(station.name).At(0, 19).FillX(Theme.Gap, Theme.Gap).High(40),
        Kit.Small(station.kana_name).OneLine().At(0, -10).FillX(Theme.Gap, Theme.Gap).High(24),
        new Panel(Theme.Green).At(0, -29).FillX().High(Theme.Gap));
}
