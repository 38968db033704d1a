namespace Marbello.Content.Trains;

/// <summary>The faces that a cab can have.</summary>
public enum NoseStyle
{
    Slant,
    Flat,
    Gangway,
    Corner,
    TwoPane,
    Round,
    Vintage,
    Brow,
    Bonnet,
    HighCab,
    Wedge,
    Panorama,
    Sphere,
    Cone,
    Duckbill,
    Needle,
    Arrow,
}
