namespace Marbello.Game.Framework;

/// <summary>The names of the layers on which nodes stand.</summary>
public static class LayerName
{
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string Field = "Field";
    public const string EditField = "EditField";
    public const string Dialog = "Dialog";
    public const string Movie = "Movie";

    /// <summary>By layer number, 0 to 31; empty for the numbers that are not in use.</summary>
    public static readonly IReadOnlyList<string> names =
    [
        Default, TransparentFX, IgnoreRaycast, "", Water, UI, "", "", Field, EditField, Dialog, Movie,
        .. Enumerable.Repeat("", 20),
    ];

    /// <summary>The number to give <see cref="Node.Layer"/>.</summary>
    public static int NumberOf(string name) => names.Index().First(layer => layer.Item == name).Index;
}
