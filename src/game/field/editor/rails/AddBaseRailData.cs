namespace Marbello.Game.Field;

/// <summary>A kind of rail that may be added at an open end.</summary>
/// <param name="curve">It has two variants: the first bends left and the second right.</param>
/// <param name="opposite">It joins with its end instead of its start, as a ramp on its way down does.</param>
public sealed class AddBaseRailData(MasterObjectRailData masterData, bool curve, bool opposite)
{
    public const int LeftVariant = 0;
    public const int RightVariant = 1;

    public MasterObjectRailData _masterData => masterData;
    public bool _curve => curve;
    public bool _opposite => opposite;

    /// <summary>It is the chosen one of its group.</summary>
    public bool _select { get; set; }

    /// <summary>Empty if its model is missing.</summary>
    public List<CandidateVariant> Variants { get; } = [];

    public int Category => masterData.category;
    public bool Fits => Variants.Exists(variant => variant._setOK);
    public bool IsPreviewed => Variants.Exists(variant => variant.IsShown);

    public bool JoinsAtStart(bool left) => !(curve ? left : opposite);
}
