/*
 * Draws a round stamp from nested panels, an icon, a ring of beads and a caption band, all in one
 * ink. The constructor does all the work: ink, emblem and slant follow from the station id, so the
 * same id gives the same look, and nearly all measures scale with size.
 */
namespace Marbello.Game.Events;

/// <summary>The print of a station's rubber stamp. Each station has an ink, an emblem and a slant of its own.</summary>
public sealed class StationStamp : Panel
{
    private const int Beads = 24;

    private static readonly Color[] Inks =
        [Color.Hex(0xE0557F), Theme.Green, Color.Hex(0x8659C9), Color.Hex(0xE8772E), Theme.Blue, Theme.Red];

    private static readonly IconShape[] Emblems =
    [
        Icons.Train, Icons.Sun, Icons.Sparkle, Icons.Heart, Icons.Tree, Icons.Station,
        Icons.Cloud, Icons.Star, Icons.Signal, Icons.Music, Icons.Crown,
    ];

    public StationStamp(float size, int stationId, string caption) : base(Theme.Paper, Round)
    {
        // Ids are counted from 1; an id of 0 or less gets the look of station 1.
        var index = Math.Max(0, stationId - 1);
        // With 6 inks and 11 emblems, which share no factor, a pairing comes back only after 66
        // stations.
        var ink = Inks[index % Inks.Length];
        (Color, Border) = (Color.Lerp(Color.White, ink, 0.12f), (ink, size / 24));
        // The slant runs from -12 to 12: station 3 has index 2, so 14 % 25 - 12 = 2.
        this.Sized(size).Turned(index * 7 % 25 - 12).With(
            new Panel(Color.Clear, Round) { Border = (ink, size / 60) }.Fill(size / 8),
            Kit.Icon(Emblems[index % Emblems.Length], ink, size * 0.42f).At(0, size * 0.09f));
        for (var bead = 0; bead < Beads; bead++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * bead / Beads);
            Add(new Panel(ink, Round).Sized(size / 32).At(0.418f * size * cos, 0.418f * size * sin));
        }
        var band = Add(new Panel(ink, size / 24).At(0, -size * 0.24f).Sized(size * 0.86f, size * 0.22f));
        // Small stamps keep a readable caption: at size 116 the quotient is about 12.2, so 15 is
        // used.
        band.Add(Kit.Strong(caption).Font(MathF.Max(15, size / 9.5f)).Colored(Color.White));
    }
}
