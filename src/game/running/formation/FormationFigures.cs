namespace Marbello.Game.Running;

/// <summary>A formation's figures as the player reads them: its front car's, raised by the cars coupled behind it.</summary>
public sealed class FormationFigures(MasterObjectTrainRarity front, MasterObjectTrain train, int coupledCars)
{
    public string Name => MasterDataManager.Instance.GetTrainGroupTextData(front.group_id).text_data;
    public int Rarity => front.rarity;
    public int Category => front.category;
    public float Acceleration => train.acceleration;
    public float Brake => train.brake_point;

    /// <summary>In metres, and how many of them the coupled cars add.</summary>
    public (int Value, int Gain) Distance => Linked(front.max_distance);

    /// <summary>In km/h, and how many of them the coupled cars add.</summary>
    public (int Value, int Gain) Speed => Linked(front.max_speed);

    public string DistanceText => WithGain(Distance);

    /// <summary>Unlike the distance, it shows no gain of 0.</summary>
    public string SpeedText => Speed.Gain > 0 ? WithGain(Speed) : $"{Speed.Value:#,0}";

    /// <summary>Null if the player does not own the formation's front car.</summary>
    public static FormationFigures? Of(TrainFormationData formation) =>
        UserDataManager.Instance.GetUserTrainData(formation.front_id.FirstOrDefault()) is { } car
        && MasterDataManager.Instance.GetMasterObjectTrainRarityData(car.object_id) is { } front
        && MasterDataManager.Instance.GetMasterObjectTrainData(front.base_id) is { } train
            ? new(front, train, formation.GetPassengerTrainNum())
            : null;

    private static string WithGain((int Value, int Gain) figure) =>
        $"{figure.Value:#,0}(<color=#ff0000>+{figure.Gain:#,0}</color>)";

    private static int With(int cars, int figure) =>
        (int)MathF.Ceiling((MasterDataManager.Instance.GetTrainLinkParameter(cars)?.parameter_value ?? 1) * figure);

    private (int, int) Linked(int figure) => (With(coupledCars, figure), With(coupledCars, figure) - With(0, figure));
}
