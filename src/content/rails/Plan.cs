namespace Marbello.Content.Rails;

/// <summary>Moves between space and the ground plan, whose x is east and whose y is north (z).</summary>
public static class Plan
{
    extension(Vector3 point)
    {
        public Vector2 OnPlan => new(point.X, point.Z);

        /// <summary>Turned clockwise, as seen from above, by whole quarters.</summary>
        public Vector3 Quartered(int quarters) => (quarters & 3) switch
        {
            0 => point,
            1 => new(point.Z, point.Y, -point.X),
            2 => new(-point.X, point.Y, -point.Z),
            _ => new(-point.Z, point.Y, point.X),
        };
    }

    extension(Vector2 point)
    {
        /// <summary>The yaw in degrees that turns +z to this direction.</summary>
        public float Bearing => float.Atan2Pi(point.X, point.Y) * 180;

        /// <summary>A quarter turn clockwise: what lies to the right of this direction.</summary>
        public Vector2 ToTheRight => new(point.Y, -point.X);

        public Vector3 AtHeight(float y) => new(point.X, y, point.Y);

        public float DistanceToSegment(Vector2 from, Vector2 to)
        {
            var along = to - from;
            float share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), float.Epsilon), 0, 1);
            return Vector2.Distance(point, from + along * share);
        }
    }
}
