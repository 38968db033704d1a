namespace Tesmerin.Resource;

/// <summary>Where a resource path says that its asset lives.</summary>
public enum SchemeType
{
    Unknown = -1,
    Resources = 0,
    Bundle = 1,
}
