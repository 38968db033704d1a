namespace Marbello.Engine.Rendering;

/// <summary>How much work goes into a picture.</summary>
public enum Quality
{
    /// <summary>For a software rasteriser.</summary>
    Fast,

    /// <summary>With smooth edges and finer, softer shadows.</summary>
    Fine,
}
