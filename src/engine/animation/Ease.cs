namespace Marbello.Engine;

/// <summary>The curve along which a tween goes from 0 to 1.</summary>
public enum Ease
{
    /// <summary>The default: brisk at first, never beyond the target.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
}
