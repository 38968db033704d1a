namespace Marbello.Engine.UI;

/// <summary>Everything besides the box that decides how a text is set.</summary>
internal readonly record struct TextStyle(float Size, bool Bold, bool Markup, bool Wrap, float LineSpacing, float MinSize);
