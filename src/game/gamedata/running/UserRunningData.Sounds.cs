/*
 * Chooses a train's running sounds by its category: each public method takes one member of the set
 * that SoundsOf returns.
 */
using static Marbello.Game.Framework.SimpleAudioManager;

namespace Marbello.Game.GameData;

public sealed partial class UserRunningData
{
    public SEType TrainRunSE_Fast(int trainType) => SoundsOf(trainType).Fast;

    public SEType TrainRunSE_Slow(int trainType) => SoundsOf(trainType).Slow;

    public SEType TrainRunSE_Tunnel(int trainType) => SoundsOf(trainType).Tunnel;

    /// <summary>
    /// A category without an arm of its own gets the train_103 sounds, so no value throws. Limited
    /// express and diesel trains have their own running sounds but share the default's tunnel
    /// sound.
    /// </summary>
    private static (SEType Fast, SEType Slow, SEType Tunnel) SoundsOf(int category) => category switch
    {
        GameDefs.TRAIN_CATEGORY_LIMITED_EXPRESS => (SEType.train_raichou_fast, SEType.train_raichou_slow, SEType.tunnel),
        GameDefs.TRAIN_CATEGORY_BULLET_TRAIN => (SEType.train_N700_fast, SEType.train_N700_slow, SEType.tunnel_N700),
        GameDefs.TRAIN_CATEGORY_VAPOR => (SEType.train_D51_fast, SEType.train_D51_slow, SEType.tunnel_d51),
        GameDefs.TRAIN_CATEGORY_DIESEL => (SEType.train_DD51_fast, SEType.train_DD51_slow, SEType.tunnel),
        _ => (SEType.train_103_fast, SEType.train_103_slow, SEType.tunnel),
    };
}
