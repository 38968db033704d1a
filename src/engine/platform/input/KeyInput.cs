namespace Marbello.Engine;

/// <summary>One act of typing: text, the input method's unfinished text, or an editing key.</summary>
public readonly record struct KeyInput(KeyKind Kind, string Text = "");
