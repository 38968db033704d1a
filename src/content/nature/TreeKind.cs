namespace Marbello.Content.Nature;

/// <summary>What grows, or lies, in the landscape.</summary>
public enum TreeKind
{
    Round,
    Fir,
    Cherry,
    Maple,
    Ginkgo,
    Poplar,
    SnowFir,
    Palm,
    Orange,
    Bush,
    Flowers,
    Rock,
    SnowRock,
}
