namespace Marbello.Content.Trains;

/// <summary>What the cars of a series share in looks. Its locomotives have a body colour of their own.</summary>
public sealed record Styling(
    SectionStyle Section, NoseStyle Nose, GlazingStyle Glazing, Livery Livery, Paint Engine, bool IsElectric);
