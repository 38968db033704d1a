/*
 * Turns its node by one degree at each regular tick.
 */
namespace Marbello.Game.Framework;

/// <summary>Spins its node clockwise.</summary>
public sealed class LoadingImageController : Component
{
    /// <summary>Degrees a frame.</summary>
    private const float SPEED = -1;

    protected override void Tick()
    {
        // The step counts ticks, not time, so extra ticks would speed up the spin. Normalizing
        // stops rounding errors from piling up in the rotation.
        if (!Time.IsExtraTick)
            Node.Rotation = Quaternion.Normalize(Node.Rotation * Turn.By(0, 0, SPEED));
    }
}
