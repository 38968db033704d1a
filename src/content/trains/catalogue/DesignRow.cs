namespace Marbello.Content.Trains;

/// <summary>A row of content/trains/designs.csv.</summary>
public sealed record DesignRow(Design Design, Place Place, string Name, string Info);
