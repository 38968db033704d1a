namespace Marbello.Content.Trains;

/// <summary>What the cars of a series share in looks. <paramref name="Engine"/> replaces the body colour on its locomotives.</summary>
public sealed record Styling(SectionStyle Section, NoseStyle Nose, GlazingStyle Glazing, Livery Livery, Paint Engine, bool IsElectric);
