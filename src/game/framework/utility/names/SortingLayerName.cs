namespace Marbello.Game.Framework;

/// <summary>The names of the drawing orders, from back to front.</summary>
public static class SortingLayerName
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Field = "Field";
    public const string Edit = "Edit";
    public const string Dialog = "Dialog";

    public static readonly IReadOnlyList<string> names = [Default, UI, Field, Edit, Dialog];
}
