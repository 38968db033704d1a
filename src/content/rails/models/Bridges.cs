/*
 * Builds a bridge piece from a single span shape, repeated for each 90 m of its length. Build
 * takes the paint and the kind of span from the style, adds a deck, sets the span along z under
 * the rails and puts the piers in. Truss and Arch model the side at +x, have it mirrored through
 * AddBothSides and join the two sides with cross members; both take their points from Foot, which
 * keeps them on the same grid of panels.
 */
namespace Marbello.Content.Rails;

/// <summary>Steel bridges along z, in spans of 90 m on stone piers.</summary>
public static class Bridges
{
    private const float Span = 90;
    private const float SideX = 3.3f;
    private const int Panels = 10;

    public static Shape Build(RailPiece piece)
    {
        Paint paint = piece.Style switch { "red" => 0xD5483A, "green" => 0x3F8F72, _ => 0x6FB1DE };
        var span = piece.Style == "arch" ? Arch(paint) : Truss(paint);
        span.Block(paint.Shade(0.7f), new(-SideX, -0.9f, -Span / 2), new(SideX, Gauge.RailTop + TrackBed.BallastTop, Span / 2));

        var bridge = TrackBed.Rails(new(piece.Lines[0]));
        float half = piece.Size / 2f;
        // A size of 180 puts the span centres at -45 and 45. Spans are placed whole, so with a
        // size that is no multiple of 90 the last one would stick out.
        for (float z = -half; z < half; z += Span)
            bridge.Add(span, new(0, 0, z + Span / 2));
        // The clamp moves the end piers 2 m inward, half their depth, so that they finish flush
        // with the piece: -88 and 88 for a size of 180.
        for (float z = -half; z <= half; z += Span / 2)
            bridge.Taper(Works.Stone, new(0, Gauge.Footing, Math.Clamp(z, 2 - half, half - 2)), new(10, 4), new(8.4f, 3), 4.1f);
        return bridge;
    }

    private static Shape Truss(Paint paint)
    {
        var side = new Shape().Beam(paint, Foot(0), Foot(Panels), 0.6f, 0.9f);
        var across = new Shape();
        for (int panel = 0; panel < Panels; panel++)
        {
            var top = Top(panel);
            side.Tube(paint, Foot(panel), top, 0.3f, 4).Tube(paint, top, Foot(panel + 1), 0.3f, 4);
            if (panel > 0)
                side.Tube(paint, Top(panel - 1), top, 0.42f, 4);
            across.Tube(paint, top, top with { X = -SideX }, 0.26f, 4);
        }
        return across.AddBothSides(side);

        static Vector3 Top(int panel) => Foot(panel + 0.5f) with { Y = 7.6f + 3 * float.SinPi((panel + 0.5f) / Panels) };
    }

    private static Shape Arch(Paint paint)
    {
        var side = new Shape().Beam(paint, Foot(0), Foot(Panels), 0.6f, 1.3f);
        var across = new Shape();
        for (int panel = 1; panel <= Panels; panel++)
        {
            var top = Rib(panel);
            side.Beam(paint, Rib(panel - 1), top, 0.8f, 1.2f);
            if (panel < Panels)
                side.Tube(Works.White, Foot(panel), top, 0.16f, 3).Box(Works.Lamplight, top + Vector3.UnitY * 0.6f, new(0.6f));
            // The rib is at 6.52 m for panel 1 and 11.28 m for panel 2, so cross members run from
            // panel 2 to panel 8 and none hangs low over the track.
            if (top.Y > 9)
                across.Tube(paint, top, top with { X = -SideX }, 0.35f, 4);
        }
        return across.AddBothSides(side);

        static Vector3 Rib(int panel) => Foot(panel) + Vector3.UnitY * 68 * panel * (Panels - panel) / (Panels * Panels);
    }

    /// <summary>
    /// Spreads the panels over 89 m, from -44.5 to 44.5, which leaves 1 m between the feet of
    /// neighbouring spans. Top passes half panels.
    /// </summary>
    private static Vector3 Foot(float panel) => new(SideX, 0.4f, (Span - 1) * (panel / Panels - 0.5f));
}
