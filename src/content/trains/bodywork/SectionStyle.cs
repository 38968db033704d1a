namespace Marbello.Content.Trains;

/// <summary>The cross-sections that a body can have.</summary>
public enum SectionStyle
{
    Box,
    Wide,
    Arched,
    Clerestory,
    Egg,
    Tube,
}
