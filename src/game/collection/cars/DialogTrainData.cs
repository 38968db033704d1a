/*
 * Opens and fills the dialog for one car. Open packs the car's id, name, count, rarity and type
 * into an OpenParam, and OnStart turns that and the master rows into text. The large picture is
 * filled in two steps: its frame and badge in OnStart, its icon in OnShowing.
 */
namespace Marbello.Game.Collection;

/// <summary>The figures of one kind of car, and which cars of its group the player owns.</summary>
public sealed partial class DialogTrainData : DialogBase
{
    private static readonly Color NotOwned = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Stays null when OnStart gets no OpenParam, and OnShowing then leaves the icon alone.
    /// </summary>
    private int? _objectId;

    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>
    /// Rarity and type are looked up here, so a caller gives only the id, the name and the count.
    /// The count is shown as given and not taken again.
    /// </summary>
    public static void Open(int objectId, string name, int count)
    {
        var row = Master.GetMasterObjectTrainRarityData(objectId) ?? new();
        DialogController.Instance.CreateDialog(DialogId.DialogTrainData, new OpenParam
        {
            objectId = objectId,
            trainName = name,
            possessionNum = count,
            rare = row.rarity,
            trainType = row.id,
        });
    }

    public override void OnStart(object? param)
    {
        if (param is not OpenParam car)
            return;
        // A car without a master row gets a blank one, so the figures below still have something
        // to read.
        var row = Master.GetMasterObjectTrainRarityData(car.objectId) ?? new();
        _objectId = car.objectId;
        // Only the frame and the badge are set, from the values passed in; the icon waits for
        // OnShowing, which knows the car by _objectId.
        _picture.ShowFrame(car.rare, car.trainType);
        _stars.Count = car.rare;
        _name.Text = car.trainName;
        _possession.Text = CarLook.OwnedText(car.trainType, car.possessionNum);
        _trainType.Text = CarLook.CategoryName(row.category);
        _trainSeries.Text = CarLook.SeriesOf(car.objectId);
        (_mileage.Text, _fastest.Text) = ($"{row.max_distance}m", $"{row.max_speed}km/h");
        // The base row is reached through base_id, since acceleration, brake and permission are
        // read from there and not from the rarity row.
        ShowBaseFigures(Master.GetMasterObjectTrainData(row.base_id) ?? new());
        ShowSlots(row.group_id);
    }

    public override void OnShowing()
    {
        if (_objectId is { } objectId)
            _picture.Icon.setObjectImage(objectId, GameDefs.OBJECT_TYPE_TRAIN);
    }

    private static void BackButton() => Close(all: true);

    private void ShowBaseFigures(MasterObjectTrain train)
    {
        (_accelerationPerformance.Text, _brake.Text) = ($"{train.acceleration}km/h/s", $"{train.brake_point}km/h/s");
        // Type 0 hides the line. Any other type picks its text by offset: type 2 reads the entry
        // at TRAIN_PERMISSION_BASE + 2.
        _permissionText.Active = train.permission_type != 0;
        _permissionText.Text = Master.GetInformationTextData(train.permission_type + GameDefs.TRAIN_PERMISSION_BASE).text_data;
    }

    /// <summary>Front to rear. Tenders and tractors have no slot.</summary>
    private void ShowSlots(int groupId)
    {
        var find = UserDataManager.Instance.FindTrainDataManager;
        // The types kept are those up to the rear car's number, so sorting by the same number puts
        // the rear car last.
        var members = Master.GetTrainGroupData(groupId).Where(member => member.id <= GameDefs.TRAIN_TYPE_BACK);
        foreach (var member in members.OrderBy(member => member.id))
        {
            // Slots are appended and the row is not emptied first, so this relies on running once
            // for each dialog.
            var slot = _trainTypeImages.Add(Slot(member.train_id));
            // Each slot is judged by its own car's count, so a group owned in part shows a mix of
            // plain and grey pictures.
            slot.Tint = find.GetPossessionNum(member.train_id, find.TrainData) > 0 ? Color.White : NotOwned;
        }
    }

    public sealed class OpenParam
    {
        public int objectId;
        public string trainName = "";
        public int possessionNum;
        public int rare;
        public int trainType;

        /// <summary>The line under the name in the opener's cell; the dialog does not show it.</summary>
        public string trainTypeText = "";
    }
}
