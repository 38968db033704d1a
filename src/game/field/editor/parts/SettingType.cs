namespace Marbello.Game.Field;

/// <summary>How a piece shows in the editor.</summary>
public enum SettingType
{
    None,

    /// <summary>Picked from the list and not yet installed.</summary>
    Before,

    Set,
    Move,

    /// <summary>A rail that can be deleted with a tap.</summary>
    Delete,

    /// <summary>Not drawn yet.</summary>
    Max,
}
