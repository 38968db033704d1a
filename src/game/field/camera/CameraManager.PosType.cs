namespace Marbello.Game.Field;

public sealed partial class CameraManager
{
    /// <summary>The views of the field camera.</summary>
    public enum PosType
    {
        None = -1,

        /// <summary>Orbits beside the train.</summary>
        Train_01 = 0,

        /// <summary>Orbits on the other side, far enough back to show every car.</summary>
        Train_02,

        /// <summary>The driver's seat.</summary>
        Train_03,

        /// <summary>From the next rail-side anchor.</summary>
        Rail_01 = 100,

        /// <summary>Asks for a random anchor near the train, and becomes <see cref="Rail_01"/>.</summary>
        Rail_02,

        Relese = 200,

        /// <summary>The lowest of the editor's four views from straight above.</summary>
        MapEdit01 = 300,
        MapEdit02,
        MapEdit03,
        MapEdit04,

        /// <summary>The whole map, without perspective.</summary>
        MapEdit05,

        /// <summary>Leaves the camera where it is while the train passes to another map.</summary>
        MapMove = 400,
        RunStart,
        HomeAngle01 = 500,
        HomeAngle02,
        HomeAngle03,
        HomeAngle04,
        HomeAngle05,
    }
}
