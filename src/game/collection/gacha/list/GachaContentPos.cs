/*
 * A click stores a target and sets ScrollSwitch; Tick then moves the node 50 units a frame until
 * the target is passed, and clears the switch. A new click midway simply replaces the target.
 */
namespace Marbello.Game.Collection;

/// <summary>Walks its node up or down to one of three places, and stops within a stride above it.</summary>
public sealed class GachaContentPos : Component
{
    private const float Stride = 50;
    private const float TrainY = -457.5652f;
    private const float RailY = 11.61371f;
    private const float DioramaY = 457.5557f;

    private float PosY;
    private bool ScrollSwitch;

    public void OnClickTrainButton() => JumpTo(TrainY, nameof(OnClickTrainButton));

    public void OnClickGachaRailButton() => JumpTo(RailY, nameof(OnClickGachaRailButton));

    public void OnClickGachaDioramaButton() => JumpTo(DioramaY, nameof(OnClickGachaDioramaButton));

    protected override void Tick()
    {
        if (!ScrollSwitch)
            return;

        if (Node.Y > PosY)
            ScrollSwitch = (Node.Y -= Stride) >= PosY;
        // Runs in the same tick as the step down, so an overshoot is taken back: from 0 towards
        // -457.5652 the node reaches -450, then -500, and returns to -450. The &= keeps the switch
        // off yet still makes the step.
        if (Node.Y < PosY)
            ScrollSwitch &= (Node.Y += Stride) <= PosY;
    }

    private void JumpTo(float y, string button)
    {
        (PosY, ScrollSwitch) = (y, true);
        DebugCommon.Log(button);
    }
}
