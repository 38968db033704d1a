namespace Marbello.Game.Framework;

/// <summary>Vector arithmetic of the field.</summary>
public static class AppMath
{
    public static Vector2 SubVector2(Vector2 To, Vector2 From) => To - From;

    public static Vector2 AddVector2(Vector2 To, Vector2 From) => To + From;

    public static Vector2 SetVector2Average(Vector2 From1, Vector2 From2) => (From1 + From2) * 0.5f;

    public static Vector2 MultiVector2ToFloat(Vector2 To, float _Point) => To * _Point;

    /// <summary>Keeps the height, despite its name: that is why rails on different levels do not join.</summary>
    public static Vector3 SetVector2FromVector3XZ(Vector3 From) => From;

    /// <summary>The squared distance, over all three axes.</summary>
    public static float GetLength2D(Vector3 p1, Vector3 p2) => Vector3.DistanceSquared(p1, p2);

    /// <summary>Zero for the zero vector.</summary>
    public static Vector3 get_unit_vector(Vector3 v) => v.Length() is var length and not 0 ? v / length : Vector3.Zero;

    public static float get_vector(Vector3 v) => v.Length();
}
