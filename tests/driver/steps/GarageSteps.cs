namespace Marbello.Driver;

/// <summary>The way into the garage and through its lists.</summary>
public static class GarageSteps
{
    extension(Journey game)
    {
        public Journey OpenGarage() => game.Click("車庫").Expect(SceneId.Garage);

        /// <summary>From the garage to the editor of a new one, made of the first cars that can be coupled.</summary>
        public Journey CoupleFreeCars() =>
            game.Click("車両").Click("連結").Click("連結する").Click("編成へ").Expect(SceneId.TrainFormation);

        /// <summary>The shown cells of a list, in reading order.</summary>
        public List<T> Cells<T>() where T : Widget =>
            [.. game.Shown<T>().OrderBy(cell => (-MathF.Round(cell.WorldPosition.Y), cell.WorldPosition.X))];
    }

    /// <summary>Adds middle and rear cars of every group, kind after kind, until the player owns so many cars.</summary>
    public static void FillGarage(this Call call, int cars)
    {
        var kinds = call.Masters.Cars.Where(kind => CarPlaces.IsMiddle(kind.id) || kind.id == CarPlaces.Rear).ToList();
        foreach (var (index, kind) in kinds.Index())
        {
            if ((cars - call.Player.Garage.CarCount) / (kinds.Count - index) is > 0 and var share)
                call.Give(kind.train_id, share);
        }
    }

    /// <summary>The button that is a cell's whole card.</summary>
    public static Button Card(this Widget cell) => cell.GetAll<Button>()[0];

    /// <summary>The texts that a cell shows, joined by bars.</summary>
    public static string Reading(this Widget cell) =>
        string.Join('|', cell.GetAll<Label>().Where(label => label.IsLive).Select(label => label.Text));
}
