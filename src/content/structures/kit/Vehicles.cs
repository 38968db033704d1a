/*
 * Builds cars, buses and lorries from plain painted shapes that stand on y = 0. Any lets the dice
 * choose the kind, and each kind starts from Chassis, which gives wheels, lamps and lower body,
 * then stacks its own upper parts on that. Their heights are fixed numbers that follow from
 * Chassis, whose body ends at 0.3 plus the height passed in, so the two must change together.
 */
namespace Marbello.Content.Structures;

/// <summary>Road traffic, facing +z, with its lamps on at night.</summary>
public static class Vehicles
{
    private static readonly Paint Tyre = 0x2B2F36;
    private static readonly Paint[] Bodies = [Works.White, Works.White, .. Finish.Brights];

    public static Shape Any(Dice dice) => dice.Next(9) switch
    {
        0 => Bus(dice.Pick(Finish.Brights)),
        1 => Lorry(dice.Pick(Finish.Brights)),
        _ => Car(dice),
    };

    public static Shape Car(Dice dice)
    {
        var paint = dice.Pick(Bodies);
        // The body ends at 0.3 + 0.8 = 1.1, where the glass begins. The glass narrows up to 1.85
        // and needs no cap, because the painted roof there has the same centre and size.
        return Chassis(paint, new(2, 4.6f), 0.8f).Flat(paint, new(0, 1.85f, -0.35f), new(1.6f, 1.7f)).Loft(Finish.DarkGlass,
            [Shape.Rectangle(new(0, 1.1f, -0.3f), new(1.9f, 2.9f)), Shape.Rectangle(new(0, 1.85f, -0.35f), new(1.6f, 1.7f))],
            capped: false);
    }

    public static Shape Bus(Paint paint)
    {
        Vector2 plan = new(2.6f, 9.5f);
        return Chassis(paint, plan, 1.3f).Walls(Finish.Glass, new(0, 1.6f, 0), plan, 1)
            .Walls(Works.White, new(0, 2.6f, 0), plan, 0.5f, Works.White);
    }

    public static Shape Lorry(Paint paint) => Chassis(paint, new(2.3f, 7), 1.1f)
        .Walls(Finish.DarkGlass, new(0, 1.4f, 2.6f), new(2.2f, 1.6f), 0.9f, paint)
        .Walls(Works.White, new(0, 1.2f, -1), new(2.5f, 5.2f), 2.2f, Works.White);

    private static Shape Chassis(Paint paint, Vector2 plan, float height)
    {
        const float clearance = 0.3f, wheel = 0.45f;
        var side = new Shape();
        foreach (int end in (int[])[-1, 1])
        {
            // With its centre as high as its radius, 0.45, the tyre just touches the ground. The
            // extra 0.04 keeps tyres and lamps from lying in the same plane as the body.
            side.Disc(Tyre, new(plan.X / 2 + 0.04f, wheel, end * plan.Y * 0.3f), Vector3.UnitX, wheel, 5).Panel(
                end > 0 ? Works.Lamplight : Works.RedLamp, new(plan.X * 0.32f, 0.8f, end * (plan.Y / 2 + 0.04f)),
                Vector3.UnitZ * end, 0.5f, 0.3f);
        }
        return new Shape().AddBothSides(side).Walls(paint, new(0, clearance, 0), plan, height, paint);
    }
}
