namespace Tesmerin.Utility;

/// <summary>The kinds of device that a game can run on.</summary>
public enum DevicePlatform
{
    Other,
    IPhone,
    Android,
    Web,
    MacOS,
    Windows,
}
