/*
 * Builds boats by setting superstructures on a common hull. Of picks the builder by kind, each
 * builder calls Hull with beam, length and freeboard, and then stacks its parts from the freeboard
 * upwards. A changed freeboard therefore means moving the fixed heights above it as well.
 */
namespace Marbello.Content.Maps;

/// <summary>Boats with the bow toward +z and the waterline at 0.</summary>
public static class Vessels
{
    public static Shape Of(BoatKind kind, Dice dice) => kind switch
    {
        BoatKind.Yacht => Yacht(dice.Pick(Finish.Brights)),
        BoatKind.Trawler => Trawler(dice.Pick(Finish.Brights)),
        BoatKind.Ferry => Ferry(dice),
        _ => Freighter(dice),
    };

    private static Shape Yacht(Paint paint)
    {
        // The sails lie in the plane x = 0 and face +x, so AddBothSides is needed to show them
        // from the other side.
        var sails = new Shape().Face(Works.White, Vector3.UnitX, new(0, 2, 0.6f), new(0, 13, 0.6f), new(0, 2, -4.6f))
            .Face(paint, Vector3.UnitX, new(0, 1.6f, 1.1f), new(0, 11.5f, 1.1f), new(0, 1.6f, 5.4f));
        return Hull(Works.White, 0xD9AE76, 3.4f, 11, 1.1f).AddBothSides(sails).Spike(Works.Steel, new(0, 1, 0.8f), 0.2f, 13);
    }

    /// <summary>
    /// The wheelhouse is stacked without gaps: walls from 1.6 to 2.9, glass up to 3.8, then the
    /// roof.
    /// </summary>
    private static Shape Trawler(Paint paint) => Hull(paint, Works.White, 4.4f, 14, 1.6f)
        .Walls(Works.White, new(0, 1.6f, -2), new(2.8f, 4), 1.3f).Walls(Finish.Glass, new(0, 2.9f, -2), new(2.8f, 4), 0.9f)
        .Box(Works.White, new(0, 3.8f, -2), new(3.3f, 0.3f, 4.6f)).Spike(Works.Warning, new(0, 1.6f, 2.4f), 0.22f, 6.5f);

    /// <summary>
    /// The fixed heights allow 3.4 for each storey, from 3.4 to 6.8 and from 7.2 to 10.6, so a
    /// change to Walling.Storey has to be carried over here.
    /// </summary>
    private static Shape Ferry(Dice dice) => Hull(Works.White, 0x6FB08C, 11, 48, 3.4f)
        .Storeys(Works.White, new(0, 3.4f, -4), new(9, 32), 1, WindowStyle.Punched, dice)
        .Box(Finish.Brights[1], new(0, 6.8f, -4), new(10, 0.4f, 33))
        .Storeys(Works.White, new(0, 7.2f, 0), new(7.4f, 18), 1, WindowStyle.Ribbon, dice)
        .Box(Works.White, new(0, 10.6f, 0), new(8.4f, 0.4f, 19))
        .Turning([Finish.Brights[0], Works.DarkSteel], new(0, 7.2f, -13), 6, (0, 2.2f), (6, 1.8f), (7, 1.7f));

    private static Shape Freighter(Dice dice)
    {
        const float deck = 6;
        var ship = Hull(dice.Pick<Paint>([0x2F4F7F, 0xB8452F]), 0x7FA08C, 18, 92, deck)
            .Storeys(Works.White, new(0, deck, -36), new(14, 9), 3, WindowStyle.Ribbon, dice)
            .FlatRoof(Works.White, new(0, deck + 3 * Walling.Storey, -36), new(17, 9))
            .Turning([Works.Warning, Works.DarkSteel], new(0, deck, -43), 6, (0, 2.2f), (14, 1.8f), (16, 1.7f));
        // Four stacks of containers, at z = -22, -7.5, 7 and 21.5, ahead of the deckhouse.
        for (float z = -22; z < 24; z += 14.5f)
            ship.Add(Industry.Containers(dice), new(0, deck, z), 90);
        return ship;
    }

    private static Shape Hull(Paint paint, Paint deck, float beam, float length, float freeboard)
    {
        var rail = Outline(freeboard, 1);
        // The deck uses the same points as the loft's upper edge, so it closes the hull without a
        // seam. The open bottom lies 0.3 under water.
        return new Shape().Loft(paint, [Outline(-0.3f, 0.86f), rail], capped: false).Face(deck, Vector3.UnitY, rail);

        Vector3[] Outline(float y, float share)
        {
            // The length shrinks half as much as the beam: a share of 0.86 gives 0.86 of the width
            // but 0.93 of the length, so the sides and bow flare outwards.
            var (x, z) = (beam / 2 * share, length / 2 * (1 + share) / 2);
            return [new(-x * 0.85f, y, -z), new(-x, y, z * 0.55f), new(0, y, z), new(x, y, z * 0.55f), new(x * 0.85f, y, -z)];
        }
    }
}
