namespace Marbello.Content.Trains;

/// <summary>The stencils that a livery is made of. They are applied in the order given.</summary>
public enum Pattern
{
    /// <summary>A broad band under the windows.</summary>
    Stripe,

    /// <summary>A thin accent line under the windows.</summary>
    Pinstripe,

    /// <summary>A band above the windows.</summary>
    Cantrail,

    /// <summary>The band colour up to the waist.</summary>
    Lower,

    /// <summary>The band colour around the windows.</summary>
    WindowBand,

    /// <summary>The band colour above the windows, pouring down over the nose.</summary>
    Cape,

    /// <summary>The body colour dips to a V on the nose.</summary>
    Bib,

    /// <summary>The nose in the band colour, cut on a slant with an accent slash.</summary>
    Mask,

    /// <summary>Fine accent lines at the sill and the eaves.</summary>
    Lining,

    /// <summary>A range of hills along the side.</summary>
    Peaks,

    /// <summary>A zigzag flash along the side.</summary>
    Bolt,

    /// <summary>A scatter of accent sparkles.</summary>
    Stars,

    /// <summary>Doors in the band colour.</summary>
    Doors,
}
