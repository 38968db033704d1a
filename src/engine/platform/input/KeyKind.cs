namespace Marbello.Engine;

/// <summary>What a <see cref="KeyInput"/> does to a text field.</summary>
public enum KeyKind
{
    /// <summary>Typed, pasted, or confirmed in the input method.</summary>
    Text,

    /// <summary>Replaces the unfinished text of the input method; empty when it is abandoned.</summary>
    Composition,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
