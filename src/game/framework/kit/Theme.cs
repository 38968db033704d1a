namespace Marbello.Game.Framework;

/// <summary>The colours and measures of the interface: the clean signs of a Japanese station.</summary>
public static class Theme
{
    public const float HeadingSize = 28;
    public const float ButtonSize = 24;
    public const float BodySize = 22;
    public const float SmallSize = 16;

    /// <summary>Spacing comes in steps of this.</summary>
    public const float Gap = 8;

    /// <summary>The margin at the edge of the screen.</summary>
    public const float Edge = 16;

    public const float Radius = 12;
    public const float DialogRadius = 18;
    public const float Lip = 5;
    public const float ButtonHeight = 64;
    public const float SmallButtonHeight = 52;

    /// <summary>The green band under a heading.</summary>
    public const float Band = 6;

    /// <summary>With its band.</summary>
    public const float HeaderHeight = 70;

    /// <summary>Text.</summary>
    public static readonly Color Ink = Color.Hex(0x1F2D3D);

    /// <summary>Lesser text.</summary>
    public static readonly Color Slate = Color.Hex(0x5B6878);

    /// <summary>Panels over the 3D view.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.88f);

    /// <summary>Over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x0B1220, 0.55f);

    /// <summary>Cards, dialogs and plain buttons.</summary>
    public static readonly Color Paper = Color.Hex(0xFBF7EE);

    /// <summary>Behind lists.</summary>
    public static readonly Color Ground = Color.Hex(0xE9E3D4);

    /// <summary>Rules, empty tracks and the lip of a plain button.</summary>
    public static readonly Color Line = Color.Hex(0xD8D1BE);

    /// <summary>Behind a picture of a train or a piece.</summary>
    public static readonly Color Sky = Color.Hex(0xDCEAF4);

    /// <summary>The main action.</summary>
    public static readonly Color Green = Color.Hex(0x1E9E6A);

    /// <summary>What is selected, and information.</summary>
    public static readonly Color Blue = Color.Hex(0x2A7BC4);

    /// <summary>Points, stars and the live notch.</summary>
    public static readonly Color Amber = Color.Hex(0xF4A92B);

    /// <summary>The brake, badges and what cannot be undone.</summary>
    public static readonly Color Red = Color.Hex(0xDD4A3C);

    /// <summary>Cancel.</summary>
    public static readonly Color Steel = Color.Hex(0x8A97A6);

    public static readonly Color Disabled = Color.Hex(0xAEB7C1);

    /// <summary>Tickets.</summary>
    public static readonly Color Mint = Color.Hex(0x7FD1A8);

    private const float LightFace = 0.66f;

    /// <summary>The colour in which text reads well on a face.</summary>
    public static Color TextOn(Color face) => 0.3f * face.R + 0.59f * face.G + 0.11f * face.B > LightFace ? Ink : Color.White;
}
