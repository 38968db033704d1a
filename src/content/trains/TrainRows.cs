/*
 * Turns one series of cars into rows for four tables. Kind, Rarity and Name each make one row per
 * car, joined by the car's id, and Add puts a single row for the whole group beside them. Values
 * shared by the series come from its row or its category, so cars of a series differ only in ids,
 * wheelbase, names, texts and model or icon names.
 */
namespace Marbello.Content.Trains;

/// <summary>Writes a series into the master and text tables.</summary>
internal static class TrainRows
{
    public static void Add(StepContext step, Series series)
    {
        // Ordered by id, the front car comes first: the game takes a group's name from its first row.
        var cars = series.Cars.OrderBy(car => car.Id).ToList();
        step.AddRows(MasterObjectTrain.MASTER_NAME, cars.Select(car => Kind(series.Category, car)), series.Origin);
        step.AddRows(MasterObjectTrainRarity.MASTER_NAME, cars.Select(car => Rarity(series, car)), series.Origin);
        step.AddRows(MasterObjectNameData.MASTER_NAME, cars.Select(car => Name(series, car)), series.Origin);
        // Table and member names are plain text here and must match the entry in TextTables, or
        // TableSet refuses the row. The id is the group_id that Rarity writes.
        step.AddRows("TrainGroupTextData", [new { group_id = series.Id, text_data = series.Row.Name }], series.Origin);
    }

    /// <summary>
    /// The tables hold flags as numbers, so the category's boolean becomes 1 or 0. Both joints use
    /// the same overhang, and only the id and wheelbase vary by car.
    /// </summary>
    private static MasterObjectTrain Kind(CategoryRow category, Car car) => new()
    {
        base_id = car.Id,
        acceleration = category.Acceleration,
        brake_point = category.BrakePoint,
        enable = 1,
        concrete_rail_flag = category.ConcreteRail ? 1 : 0,
        get_base_bonus_point = category.BonusPoint,
        get_base_rarity_ticket = category.RarityTicket,
        rear_to_front_wheel_joint = car.Wheelbase,
        rear_joint = Car.Overhang,
        front_joint = Car.Overhang,
        mascon = category.Mascon,
    };

    /// <summary>
    /// Here id holds the car's type, while train_id and base_id both hold the car's own id. Mixing
    /// them up would break the link to the other rows.
    /// </summary>
    private static MasterObjectTrainRarity Rarity(Series series, Car car) => new()
    {
        train_id = car.Id,
        base_id = car.Id,
        rarity = series.Row.Rarity,
        group_id = series.Id,
        id = car.Type,
        category = series.Row.Category,
        max_speed = series.MaxSpeed,
        max_distance = series.MaxDistance,
        recovery_point = series.Category.RecoveryPoint,
    };

    private static MasterObjectNameData Name(Series series, Car car) => new()
    {
        base_id = car.Id,
        name = $"{series.Row.Name.Split(' ')[^1]} {car.Design.Name}",
        info = series.Row.Info + car.Design.Info,
        asset_bundle_3d = series.ModelPackage,
        obj_file_name = car.ModelName,
        asset_bundle_2d = series.IconPackage,
        icon_image_name = car.IconName,
    };
}
