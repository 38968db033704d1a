/*
 * Builds the boards, seats, machines and people that stations and building sites set out. Each
 * shape stands with its base at height 0 around the origin, and the caller lifts, turns and places
 * it. Thin details are panels laid a few centimetres in front of what they cover, so that the
 * surfaces do not flicker.
 */
namespace Marbello.Content.Rails;

/// <summary>What stands on a platform. Each fitting faces +z.</summary>
public static class PlatformFittings
{
    private static readonly Paint LineColour = 0x1E9E6A;
    private static readonly Paint[] Coats = [0xDD4A3C, 0x2A7BC4, 0xF4A92B, 0x2F3E55, 0xF3EFE6, 0x3F9F78, 0xE58BB0, 0x7A5BA8];
    /// <summary>
    /// One tone is listed twice, so an even pick takes it half the time.
    /// </summary>
    private static readonly Paint[] Hair = [0x2B2420, 0x54382A, 0x2B2420, 0xB9B4AC];

    /// <summary>A white board with the line's green band, readable from both sides.</summary>
    public static Shape NameBoard(float width)
    {
        var face = new Shape()
            .Panel(Works.Lamplight, new(0, 0.55f, 0.05f), Vector3.UnitZ, width, 1.1f)
            .Panel(LineColour, new(0, 0.2f, 0.09f), Vector3.UnitZ, width, 0.22f);
        // The marks reach 0.73 m to either side, so a board needs a width of at least 1.46 m to
        // hold them.
        for (int letter = -1; letter <= 1; letter++)
            face.Panel(Works.DarkSteel, new(letter * 0.55f, 0.7f, 0.09f), Vector3.UnitZ, 0.36f, 0.36f);
        return new Shape().Add(face).Add(face.Turned(180));
    }

    public static Shape StandingBoard() => NameBoard(2.8f).Moved(new(0, 1.5f, 0))
        .AddBothSides(new Shape().Cone(Works.Steel, new(1.45f, 0, 0), 0.12f, 3.2f, 3));

    public static Shape Bench(Paint paint) => new Shape()
        .Box(paint, Vector3.Zero, new(2.6f, 0.5f, 0.6f))
        .Box(paint, new(0, 0.5f, -0.25f), new(2.6f, 0.5f, 0.12f));

    public static Shape VendingMachine(Paint paint) => new Shape()
        .Box(paint, Vector3.Zero, new(1.2f, 2, 0.8f))
        .Panel(Works.Lamplight, new(0, 1.35f, 0.44f), Vector3.UnitZ, 0.95f, 0.85f);

    /// <summary>
    /// Draws coat, hair and size in that order, so another draw in between changes the people that
    /// follow from the same dice. One in five is small, about 1.35 m against 1.97 m.
    /// </summary>
    public static Shape Person(Dice dice) =>
        Person(dice.Pick(Coats), dice.Pick(Hair)).Scaled(new(dice.Chance(0.2f) ? 0.72f : 1.05f));

    public static Shape Person(Paint coat, Paint hair)
    {
        (float Y, float Radius)[] outline = [(0, 0.17f), (0.72f, 0.3f), (1.32f, 0.3f), (1.4f, 0.15f), (1.68f, 0.23f), (1.88f, 0)];
        // Band n colours the stretch between rings n and n + 1, so six rings need five bands. A
        // ring added to the outline needs a band too, or the lookup runs out of range.
        Paint[] bands = [0x39445A, coat, coat, 0xF0C8A0, hair];
        Vector3[][] rings = [.. outline.Select(ring => Shape.Circle(Vector3.UnitY * ring.Y, Vector3.UnitY, ring.Radius, 4))];
        return new Shape().Loft((ring, _) => bands[ring], rings, capped: false);
    }
}
