namespace Marbello.Testing;

/// <summary>Assertions on points, which rounding keeps from being exactly equal.</summary>
public static class VectorAsserts
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but got {actual}.");
}
