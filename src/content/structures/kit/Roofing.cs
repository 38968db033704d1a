namespace Marbello.Content.Structures;

/// <summary>Roofs for walls of a given plan. <c>at</c> is the centre of the walls' top.</summary>
public static class Roofing
{
    private const float Overhang = 0.9f;
    private const float Thickness = 0.35f;

    extension(Shape shape)
    {
        /// <summary>Two slopes with white edges, and the gables under them. The ridge runs along x.</summary>
        public Shape PitchedRoof(Paint roof, Paint wall, Vector3 at, Vector2 plan, float rise)
        {
            float reach = plan.Y / 2 + Overhang, drop = -rise * Overhang / (plan.Y / 2);
            foreach (int end in (int[])[-1, 1])
            {
                var foot = at + Vector3.UnitX * end * plan.X / 2;
                var half = Vector3.UnitZ * plan.Y / 2;
                shape.Face(wall, Vector3.UnitX * end, foot - half, foot + Vector3.UnitY * rise, foot + half);
            }
            return shape.Loft((_, edge) => edge is 1 or 2 ? roof : Works.White,
                [Section(-plan.X / 2 - Overhang), Section(plan.X / 2 + Overhang)]);

            Vector3[] Section(float x) => Array.ConvertAll<Vector3, Vector3>(
            [
                new(x, drop, -reach), new(x, drop + Thickness, -reach), new(x, rise + Thickness, 0),
                new(x, drop + Thickness, reach), new(x, drop, reach), new(x, rise, 0),
            ], point => at + point);
        }

        /// <summary>As <see cref="PitchedRoof"/>, with a gable toward the front.</summary>
        public Shape FrontGable(Paint roof, Paint wall, Vector3 at, Vector2 plan, float rise) =>
            shape.Add(new Shape().PitchedRoof(roof, wall, Vector3.Zero, new(plan.Y, plan.X), rise), at, 90);

        public Shape HippedRoof(Paint roof, Vector3 at, Vector2 plan, float rise) =>
            shape.Hip(roof, at, new(plan.X + 2 * Overhang, rise, plan.Y + 2 * Overhang));

        /// <summary>A skirt of tiles between two storeys.</summary>
        public Shape Eaves(Paint roof, Vector3 at, Vector2 plan, float reach, float inset = 0) =>
            shape.Taper(roof, at - Vector3.UnitY * 0.3f, plan + new Vector2(2 * reach), plan - new Vector2(2 * inset),
                (reach + inset) * 0.45f);

        /// <summary>Wide eaves with a gabled roof on them, as temples and inns have.</summary>
        public Shape TempleRoof(Paint roof, Paint wall, Vector3 at, Vector2 plan, float reach = 2)
        {
            const float inset = 1;
            var (top, upper) = (at + Vector3.UnitY * ((reach + inset) * 0.45f - 0.3f), plan - new Vector2(2 * inset));
            float rise = upper.Y * 0.42f;
            return shape.Eaves(roof, at, plan, reach, inset).Gable(roof, wall, top, new(upper.X, rise, upper.Y))
                .Box(roof.Shade(0.8f), top + Vector3.UnitY * (rise - 0.25f), new(upper.X + 0.8f, 0.55f, 0.6f));
        }

        /// <summary>A deck inside a coping, with a stair head and a water tank.</summary>
        public Shape FlatRoof(Paint coping, Vector3 at, Vector2 plan)
        {
            const float height = 0.7f;
            var deck = at + Vector3.UnitY * height;
            return shape.Box(coping, at, new(plan.X + 0.6f, height, plan.Y + 0.6f))
                .Flat(Finish.RoofDeck, deck + Vector3.UnitY * 0.1f, plan - Vector2.One)
                .Walls(coping, deck + (plan * new Vector2(-0.2f, -0.15f)).AtHeight(0), plan * 0.28f, 2.4f, coping)
                .Walls(Works.White, deck + (plan * new Vector2(0.25f, 0.15f)).AtHeight(0), new(1.8f), 1.4f, Works.Steel);
        }

        /// <summary>A copy with snow on everything that faces the sky.</summary>
        public Shape UnderSnow() =>
            shape.Repainted(face => face.Normal.Y > 0.5f && face.Paint.Glow is null ? Works.Snow : face.Paint);
    }
}
