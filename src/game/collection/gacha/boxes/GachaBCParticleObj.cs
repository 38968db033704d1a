namespace Marbello.Game.Collection;

/// <summary>A spark of an opening box. It brightens on its way, and goes out on arrival.</summary>
public sealed class GachaBCParticleObj() : Icon(Glitter.Spark, 24, Color.Hex(0xFFD45E))
{
    private const float ShortestFlight = 0.1f;
    private const float LongestFlight = 1;

    /// <summary>Flies from where it is to any point of the rectangle.</summary>
    public void StartCenterToOut(Widget baseRect, Action<GachaBCParticleObj> callBack)
    {
        var random = Host.Current.Random;
        var (seconds, reach) = (random.Between(ShortestFlight, LongestFlight), baseRect.Size / 2);
        EraseParticle(seconds);
        this.SlideTo(new(random.Between(-reach.X, reach.X), random.Between(-reach.Y, reach.Y)), seconds)
            .Then(() => callBack(this));
    }

    public void ResetParticleAlpha() => Alpha = 1;

    private void EraseParticle(float eraseTime)
    {
        Alpha = 0;
        this.FadeTo(1, eraseTime).Eased(Ease.Linear).Then(() => Alpha = 0);
    }
}
