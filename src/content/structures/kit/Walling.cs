namespace Marbello.Content.Structures;

/// <summary>
/// Walls and what is set in them. <c>at</c> is the centre of a block's base, and a plan is its size along x and z.
/// </summary>
public static class Walling
{
    public const float Storey = 3.4f;

    /// <summary>How far a window stands out from its wall, so that the two do not flicker from afar.</summary>
    public const float Relief = 0.08f;

    private const float ShareLit = 0.75f;
    private const float Pier = 0.9f;

    extension(Shape shape)
    {
        /// <summary>Four walls without a floor, and without a top unless it is given a paint.</summary>
        public Shape Walls(Paint paint, Vector3 at, Vector2 plan, float height, Paint? top = null)
        {
            var above = at + Vector3.UnitY * height;
            shape.Loft(paint, [Shape.Rectangle(at, plan), Shape.Rectangle(above, plan)], capped: false);
            return top is { } deck ? shape.Flat(deck, above, plan) : shape;
        }

        /// <summary>Walls of so many storeys, with windows all round.</summary>
        public Shape Storeys(Paint paint, Vector3 at, Vector2 plan, int storeys, WindowStyle style, Dice dice) =>
            shape.Walls(paint, at, plan, storeys * Storey).Windows(at, plan, storeys, style, dice);

        public Shape Windows(Vector3 at, Vector2 plan, int storeys, WindowStyle style, Dice dice)
        {
            for (int side = 0; side < 4; side++)
            {
                var (length, depth) = side % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                for (int storey = 0; storey < storeys; storey++)
                {
                    var centre = new Vector3(0, (storey + 0.55f) * Storey, depth / 2).Quartered(side);
                    shape.Add(Row(length, style, dice), at + centre, side * 90);
                }
            }
            return shape;
        }

        /// <summary>A rectangle on a wall that faces +z, standing on <paramref name="foot"/>, over so many layers.</summary>
        public Shape Fitting(Paint paint, Vector3 foot, float width, float height, int layer = 1) =>
            shape.Panel(paint, foot + new Vector3(0, height / 2, layer * Relief), Vector3.UnitZ, width, height);

        /// <summary>A lit board with a few letters, on a wall that faces +z.</summary>
        public Shape Signboard(Paint paint, Vector3 foot, float width, float height)
        {
            shape.Fitting(Finish.Neon(paint), foot, width, height, 3);
            int letters = Math.Clamp((int)(width / height) - 1, 1, 4);
            for (int letter = 0; letter < letters; letter++)
            {
                Vector3 offset = new((letter - (letters - 1) / 2f) * height * 0.8f, height / 4, 0);
                shape.Fitting(Works.Lamplight, foot + offset, height / 2, height / 2, 4);
            }
            return shape;
        }

        /// <summary>Striped canvas that slopes out toward +z from a wall.</summary>
        public Shape Awning(Paint paint, Vector3 top, float width)
        {
            const int stripes = 5;
            Vector3 left = top - Vector3.UnitX * width / 2, stripe = Vector3.UnitX * width / stripes, slope = new(0, -1, 1.9f);
            for (int i = 0; i < stripes; i++)
                Canvas(i % 2 == 0 ? paint : Works.White, Vector3.UnitY, left + stripe * i, stripe);
            return Canvas(paint, -Vector3.UnitY, left, stripe * stripes);

            Shape Canvas(Paint colour, Vector3 facing, Vector3 corner, Vector3 along) =>
                shape.Face(colour, facing, corner, corner + along, corner + along + slope, corner + slope);
        }

        /// <summary>The part on each of the four sides.</summary>
        public Shape AllRound(Shape part)
        {
            for (int side = 0; side < 4; side++)
                shape.Add(part, Vector3.Zero, side * 90);
            return shape;
        }

        /// <summary>A round tower through rings of (height, radius), with the paints taking turns from band to band.</summary>
        public Shape Turning(Paint[] bands, Vector3 at, int sides, params (float Y, float Radius)[] rings) =>
            shape.Loft((band, _) => bands[band % bands.Length],
                [.. rings.Select(ring => Shape.Circle(at + Vector3.UnitY * ring.Y, Vector3.UnitY, ring.Radius, sides))],
                capped: false);

        /// <summary>A thin bar of three sides and no ends.</summary>
        public Shape Strut(Paint paint, Vector3 from, Vector3 to, float radius) => shape.Loft(
            paint, [Shape.Circle(from, to - from, radius, 3), Shape.Circle(to, to - from, radius, 3)], capped: false);
    }

    private static Shape Row(float length, WindowStyle style, Dice dice)
    {
        var row = new Shape();
        int bays = Math.Max(1, (int)MathF.Round((length - Pier) / style.Bay));
        float bay = (length - Pier) / bays, width = style.Width > 0 ? style.Width : bay - Pier;
        for (int i = 0; i < bays; i++)
        {
            float x = (i - (bays - 1) / 2f) * bay;
            if (style.Frame is { } frame)
                row.Panel(frame, new(x, 0, Relief), Vector3.UnitZ, width + 0.35f, style.Height + 0.35f);
            var glass = dice.Chance(ShareLit) ? style.Glass : style.Glass with { Glow = null };
            row.Panel(glass, new(x, 0, 2 * Relief), Vector3.UnitZ, width, style.Height);
        }
        return row;
    }
}
