/*
 * Gives a node shorthand methods that write its position, scale or angles, in whole or one
 * coordinate at a time. The Set methods replace a value, and the Add methods sum onto the present
 * one. Position and angle methods without Local in their names go to the World properties, and
 * those with Local to Position, Scale and Angles. The node holds the state and nothing is stored
 * here.
 */
namespace Marbello.Game.Framework;

/// <summary>Sets or adds to some coordinates of a node's transform, and keeps the others.</summary>
public static class TransformExtension
{
    /// <summary>
    /// These are called as if they were members of the node, as in node.SetPositionX(5).
    /// </summary>
    extension(Node t)
    {
        public void SetPosition(float x, float y, float z) => t.WorldPosition = new(x, y, z);
        // The vector is a value, so a copy with the new X is made and assigned back: (1, 2, 3)
        // with X set to 5 becomes (5, 2, 3).
        public void SetPositionX(float x) => t.WorldPosition = t.WorldPosition with { X = x };
        public void SetPositionY(float y) => t.WorldPosition = t.WorldPosition with { Y = y };
        public void SetPositionZ(float z) => t.WorldPosition = t.WorldPosition with { Z = z };
        public void AddPosition(float x, float y, float z) => t.WorldPosition += new Vector3(x, y, z);
        // The scaled unit vector is zero in Y and Z, so those two stay: (1, 2, 3) plus 4 gives (5,
        // 2, 3).
        public void AddPositionX(float x) => t.WorldPosition += Vector3.UnitX * x;
        public void AddPositionY(float y) => t.WorldPosition += Vector3.UnitY * y;
        public void AddPositionZ(float z) => t.WorldPosition += Vector3.UnitZ * z;

        public void SetLocalPosition(float x, float y, float z) => t.Position = new(x, y, z);
        public void SetLocalPositionX(float x) => t.Position = t.Position with { X = x };
        public void SetLocalPositionY(float y) => t.Position = t.Position with { Y = y };
        public void SetLocalPositionZ(float z) => t.Position = t.Position with { Z = z };
        public void AddLocalPosition(float x, float y, float z) => t.Position += new Vector3(x, y, z);
        public void AddLocalPositionX(float x) => t.Position += Vector3.UnitX * x;
        public void AddLocalPositionY(float y) => t.Position += Vector3.UnitY * y;
        public void AddLocalPositionZ(float z) => t.Position += Vector3.UnitZ * z;

        public void SetLocalScale(float x, float y, float z) => t.Scale = new(x, y, z);
        public void SetLocalScaleX(float x) => t.Scale = t.Scale with { X = x };
        public void SetLocalScaleY(float y) => t.Scale = t.Scale with { Y = y };
        public void SetLocalScaleZ(float z) => t.Scale = t.Scale with { Z = z };
        // Growth is a sum, not a factor: adding 0.5 takes a scale of 1 to 1.5, and one of 2 to
        // 2.5.
        public void AddLocalScale(float x, float y, float z) => t.Scale += new Vector3(x, y, z);
        public void AddLocalScaleX(float x) => t.Scale += Vector3.UnitX * x;
        public void AddLocalScaleY(float y) => t.Scale += Vector3.UnitY * y;
        public void AddLocalScaleZ(float z) => t.Scale += Vector3.UnitZ * z;

        public void SetEulerAngles(float x, float y, float z) => t.WorldAngles = new(x, y, z);
        public void SetEulerAnglesX(float x) => t.WorldAngles = t.WorldAngles with { X = x };
        public void SetEulerAnglesY(float y) => t.WorldAngles = t.WorldAngles with { Y = y };
        public void SetEulerAnglesZ(float z) => t.WorldAngles = t.WorldAngles with { Z = z };
        // Sums the angles coordinate by coordinate, which is in general not the same as composing
        // two rotations.
        public void AddEulerAngles(float x, float y, float z) => t.WorldAngles += new Vector3(x, y, z);
        public void AddEulerAnglesX(float x) => t.WorldAngles += Vector3.UnitX * x;
        public void AddEulerAnglesY(float y) => t.WorldAngles += Vector3.UnitY * y;
        public void AddEulerAnglesZ(float z) => t.WorldAngles += Vector3.UnitZ * z;

        public void SetLocalEulerAngles(float x, float y, float z) => t.Angles = new(x, y, z);
        public void SetLocalEulerAnglesX(float x) => t.Angles = t.Angles with { X = x };
        public void SetLocalEulerAnglesY(float y) => t.Angles = t.Angles with { Y = y };
        public void SetLocalEulerAnglesZ(float z) => t.Angles = t.Angles with { Z = z };
        public void AddLocalEulerAngles(float x, float y, float z) => t.Angles += new Vector3(x, y, z);
        public void AddLocalEulerAnglesX(float x) => t.Angles += Vector3.UnitX * x;
        public void AddLocalEulerAnglesY(float y) => t.Angles += Vector3.UnitY * y;
        public void AddLocalEulerAnglesZ(float z) => t.Angles += Vector3.UnitZ * z;
    }
}
