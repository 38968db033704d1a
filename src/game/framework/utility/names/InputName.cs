namespace Marbello.Game.Framework;

/// <summary>The names of the input axes.</summary>
public static class InputName
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Jump = "Jump";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";

    /// <summary>One entry for each binding, so an axis with several occurs several times.</summary>
    public static readonly IReadOnlyList<string> names =
    [
        Horizontal, Vertical, Fire1, Fire2, Fire3, Jump, MouseX, MouseY, MouseScrollWheel,
        Horizontal, Vertical, Fire1, Fire2, Fire3, Jump, Submit, Submit, Cancel,
    ];
}
