namespace Marbello.Content.Trains;

/// <summary>What the game relies on in the model of a car.</summary>
public static class CarInspection
{
    /// <summary>In triangles, so that six cars and a tender never take more than about a quarter of a view's 60,000.</summary>
    private const int CarBudget = 2000;

    private const int EndCarBudget = 3000;

    private const float HalfWidth = 1.7f;
    private const float Height = 5.6f;

    /// <summary>Lamp lenses stand a little proud of a nose. The driver's eye is 2 m ahead of the coupling.</summary>
    private const float Proud = 0.15f;

    /// <summary>What is wrong with the model, or null when nothing is.</summary>
    public static string? FaultOf(Car car, CarModel model)
    {
        bool isEnd = car.Design.Place is Place.Front or Place.Rear or Place.Tractor;
        var (body, triangles, budget) = (model.Body, model.Still(lit: true).Count, isEnd ? EndCarBudget : CarBudget);
        return model switch
        {
            _ when triangles > budget => $"{triangles} triangles are over the budget of {budget}",
            _ when Math.Max(body.Max.Z, -body.Min.Z) > car.Length / 2 + Proud => "the body reaches past its couplings",
            _ when Math.Max(body.Max.X, -body.Min.X) > HalfWidth || body.Max.Y > Height =>
                "the body would strike platforms or tunnels",
            { Lamps: null or { Lights.Count: 0 } } when isEnd => "a car at the end of a train needs lamps",
            { MovingParts: [] } when CarWorks.IsSteamEngine(car.Design.Design) => "a steam engine needs moving rods",
            _ => null,
        };
    }
}
