namespace Marbello.Content.Trains;

/// <summary>The ways in which doors and windows can be set in a car's side.</summary>
public enum GlazingStyle
{
    FourDoor,
    ThreeDoor,
    Sash,
    Parlour,
    Express,
    Picture,
    Airliner,
}
