namespace Marbello.Game.Home;

/// <summary>The secret by which the server knows the device that an account lives on.</summary>
public static class DeviceIdentity
{
    /// <summary>A new UUID from the system's generator, never from the game's seed.</summary>
    public static string Draw() => Guid.NewGuid().ToString("D");
}
