namespace Marbello.Content.Structures;

/// <summary>A structure that the player can place: one row of content/structures/structures.csv.</summary>
public sealed record StructureKind(
    int StructureId, StructureCategory Category, Form Form, Lot Lot, int LotSize, int View, int Population, int SellGetPoint,
    string Name, string Info)
{
    public const string Source = "structures/structures.csv";
    public const int Budget = 1500;

    public int Storeys { get; init; } = 1;

    public Paint Wall { get; init; } = Works.White;

    public Paint Roof { get; init; } = Finish.RoofDeck;

    public Paint Accent { get; init; } = Finish.DarkTimber;

    public string ModelName => $"building_{StructureId}";

    public bool IsRoad => Form <= Form.Crossroads;

    /// <summary>
    /// The building on its lot. The editor takes the footprint from the model's bounds, so nothing may overhang.
    /// </summary>
    public Shape Model(Origin origin)
    {
        var dice = new Dice(StructureId);
        var model = Lots.Ground(Lot, new(LotSize)).Add(new Blueprint(Form, Storeys, Wall, Roof, Accent).Build(dice));
        if (Lot == Lot.Garden)
            model.Add(Lots.Garden(new(LotSize), [TreeKind.Round, TreeKind.Cherry, TreeKind.Orange], dice));

        var reach = Vector2.Max(model.Max.OnPlan, -model.Min.OnPlan);
        if (MathF.Ceiling(2 * Math.Max(reach.X, reach.Y) - 0.01f) is var needed && needed > LotSize)
            throw new ContentException(origin, $"the model needs a lot of {needed} m, not {LotSize}");
        return model.Count <= Budget
            ? model
            : throw new ContentException(origin, $"the model has {model.Count} triangles, over the budget of {Budget}");
    }
}
