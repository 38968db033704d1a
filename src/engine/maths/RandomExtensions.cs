namespace Marbello.Engine;

/// <summary>Draws that games need beyond those of <see cref="Random"/>.</summary>
public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
