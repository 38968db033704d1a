namespace Marbello.Content.Modelling;

/// <summary>The time of day and weather that a model is seen in.</summary>
public enum Look
{
    Day,
    Night,
    Cloud,
    CloudNight,
}
