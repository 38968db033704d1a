namespace Marbello.Driver;

/// <summary>Soak tests run briefly with the others, and at length under "./test.sh soak".</summary>
public static class Soak
{
    public static int Size(int brief, int full) => Environment.GetEnvironmentVariable("MARBELLO_SOAK") == "long" ? full : brief;
}
