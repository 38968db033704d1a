/*
 * Synthesises the sound effects of trains and buttons, encodes them and adds them to the built-in
 * assets as clips. Effects makes the whole table of recordings first; Build then walks it in
 * order, and the position in the table decides which clips also go into the common folder.
 */
using static Marbello.Content.Sound.RunningSounds;

namespace Marbello.Content.Sound;

/// <summary>Builds the sound effects into the client.</summary>
public sealed class EffectStep : ContentStep
{
    /// <summary>
    /// The first five entries of Effects, Decision to CountUp, are the ones copied to
    /// Sound/SE/Common. An entry inserted above CountUp would push it out of that folder and shift
    /// positions there, so new effects belong below it unless this number changes too.
    /// </summary>
    private const int CommonCount = 5;

    public override string[] OtherCode => ["src/engine/audio/codec"];

    public override void Build(StepContext step)
    {
        foreach (var (index, (name, recording)) in Effects().Index())
        {
            var file = recording.Encode();
            step.Builtin.AddClip($"Sound/SE/{name}", file);
            if (index < CommonCount)
                step.Builtin.AddClip($"Sound/SE/Common/{name}", file);
        }
    }

    /// <summary>In the order of the game's effect types, because it takes the common folder's clips by position.</summary>
    private static (string Name, Recording Recording)[] Effects() =>
    [
        ("Decision", InterfaceSounds.Decision()),
        ("Cancel", InterfaceSounds.Cancel()),
        ("Stamp", InterfaceSounds.Stamp()),
        ("Shutter", InterfaceSounds.Shutter()),
        ("CountUp", InterfaceSounds.CountUp()),
        ("kyouryou", Loop(Bridge())),
        ("train_103_fast", Loop(Commuter(Fast))),
        ("train_103_slow", Loop(Commuter(Slow))),
        ("train_D51_fast", Loop(Steam(Fast))),
        ("train_D51_slow", Loop(Steam(Slow))),
        ("train_DD51_fast", Loop(Diesel(Fast))),
        ("train_DD51_slow", Loop(Diesel(Slow))),
        ("train_N700_fast", Loop(Bullet(Fast))),
        ("train_N700_slow", Loop(Bullet(Slow))),
        ("train_raichou_fast", Loop(Express(Fast))),
        ("train_raichou_slow", Loop(Express(Slow))),
        ("train_stop", Loop(Braking())),
        ("train_Horn", Horns.Air()),
        ("train_Horn_Whistle", Horns.Whistle()),
        ("train_Horn_Bullet", Horns.Bullet()),
        ("trainPassStation_N700", Passing()),
        ("tunnel", Loop(InTunnel(Commuter(Slow)))),
        ("tunnel_d51", Loop(InTunnel(Steam(Slow)))),
        ("tunnel_N700", Loop(InTunnel(Bullet(Slow)))),
    ];
}
