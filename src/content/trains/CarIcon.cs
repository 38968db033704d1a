namespace Marbello.Content.Trains;

/// <summary>The portrait of a car that lists and dialogs show.</summary>
public static class CarIcon
{
    private const int Width = 320;
    private const int Height = 200;
    private const float Yaw = 37;
    private const float Pitch = 11;

    /// <summary>A car is shortened to this, in metres, so that it fills the picture and is no thin strip.</summary>
    private const float PortraitLength = 14.5f;

    /// <summary>On the side that is seen, so that the livery shows in its own colours.</summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.62f, 0.75f, 0.2f));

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
        return Studio.Render(shape, Shot.Framing(shape, Width, Height, yaw, Pitch) with { Sun = KeyLight, ShadowBeneath = true });
    }
}
