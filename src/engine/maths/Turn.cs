namespace Marbello.Engine;

/// <summary>Rotations in degrees. Positive yaw takes +z to +x, and positive pitch takes +z down.</summary>
public static class Turn
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion By(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion By(Vector3 angles) => By(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => By(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>Takes +z along a direction, without roll. Straight down has +x to the right and +z up.</summary>
    public static Quaternion Toward(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var yaw = level > MathF.Abs(direction.Y) * 1e-6f ? MathF.Atan2(direction.X, direction.Z) : 0;
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
    }

    /// <summary>Rounded, so that a quarter turn reads as exactly 90.</summary>
    private static float Degrees(float radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) + 360) % 360);
}
