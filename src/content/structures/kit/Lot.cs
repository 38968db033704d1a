namespace Marbello.Content.Structures;

/// <summary>What the ground around a structure is laid with.</summary>
public enum Lot
{
    /// <summary>The model brings its own ground, as a road does.</summary>
    None,
    Garden,
    Lawn,
    Paving,
    Gravel,
}
