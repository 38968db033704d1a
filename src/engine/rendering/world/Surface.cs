namespace Marbello.Engine.Rendering;

/// <summary>Which shader draws a mesh.</summary>
internal enum Surface
{
    /// <summary>Each face has one colour and one normal, as on every model that takes its colours from a palette.</summary>
    PlainLit,
    TexturedLit,
    Unlit,
    Transparent,
}
