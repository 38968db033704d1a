namespace Marbello.Content.Trains;

/// <summary>The portrait of a car that lists and dialogs show.</summary>
public static class CarIcon
{
    private const int Width = 320;
    private const int Height = 200;
    private const float Yaw = 37;
    private const float Pitch = 11;

    /// <summary>A car is shortened to about this, in metres, so that it fills the picture instead of crossing it as a thin strip.</summary>
    private const float PortraitLength = 14.5f;

    public static Picture Of(Car car, CarModel model)
    {
        var shape = model.Still().Scaled(new(1, 1, Math.Min(1, PortraitLength / car.Length)));

        // A front car faces left. A rear car shows its tail, to the right, so that a row of icons reads as one train.
        float yaw = car.Design.Place switch
        {
            Place.Rear => -180 + Yaw,
            Place.Middle => -Yaw - 10,
            _ => -Yaw,
        };
        var shot = Shot.Framing(shape, Width, Height, yaw, Pitch);
        return Studio.Render(shape, shot with { Sun = Vector3.Normalize(Vector3.Normalize(shot.Eye - shot.Target) + Vector3.UnitY * 2) });
    }
}
