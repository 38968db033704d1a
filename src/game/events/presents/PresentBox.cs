namespace Marbello.Game.Events;

/// <summary>The presents that the server holds for the player, to be received one by one or many at once.</summary>
public sealed partial class PresentBox : PageScreen
{
    private const int MAX_GET_NUM = 20;

    private readonly DateTime _nowTime = Time.Now;
    private List<PresentBoxData> _presentDataList = [];

    /// <summary>The numbers that the server says it has handed over.</summary>
    private int[] _getUniqueIds = [];

    private static bool IsLesson => UserDataManager.Instance.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_MISSION_END;

    public static void OnClickBackButton() => DialogController.Instance.CloseDialogAll();

    public override void OnShow()
    {
        base.OnShow();
        CreateObject();
    }

    public override void OnShowing()
    {
        if (IsLesson)
            _tutorialManager.SetStep(0);
    }

    /// <summary>Always from the newest list and its own count.</summary>
    /// <remarks>
    /// Counting the rows shown before less those received would hide a present that has arrived since, and would ask
    /// for a row beyond the end of the list once a present has expired.
    /// </remarks>
    private void CreateObject()
    {
        _presentDataList = UserDataManager.Instance.PresentBoxData._presentBoxList;
        var count = _presentDataList.Count;
        _maxNumText.Text = $"{count} / {GameDefs.MAX_PRESENT_NUM}";
        (_allGetButton.Interactable, _nothingText.Active) = (count > 0, count == 0);
        _scrollRect.Show(count);
    }

    /// <summary>In the lesson the rows receive nothing, so that everything is taken at once.</summary>
    private PresentObjectControll MakeCell()
    {
        var cell = new PresentObjectControll();
        if (!IsLesson)
            cell.SetDelegate(OneGet);
        return cell;
    }

    private void DrawObject(PresentObjectControll cell, int index) => SetPresentData(cell, _presentDataList[index]);

    // An expiry that cannot be read leaves the row without days left, where parsing it would throw and stop the box.
    private void SetPresentData(PresentObjectControll cell, PresentBoxData present) => cell.SetParam(
        present,
        PresentReceipt.NameOf(present),
        WireDate.TryParse(present.present_end_at, out var end) ? (end - _nowTime).Days : null);

    private void OneGet(int presentNo) => GetPresents([presentNo]);

    private void AllGetButton()
    {
        if (_presentDataList.Count > 0)
            GetPresents([.. _presentDataList.Take(MAX_GET_NUM).Select(present => present.present_no)]);
    }

    private void GetPresents(int[] numbers) =>
        new APIPresentBoxResult(numbers).OnSuccess(ConnectSucsess).OnFailure(ConnectFailed).Send();

    // Without a handler, a declined retry would lead to the title. The box stays as it was, also after the queue's notice
    // of a receipt that would take a holding past its limit.
    private static void ConnectFailed(Error? error) { }

    private void ConnectSucsess(ResponsePresentBoxResult reply)
    {
        _getUniqueIds = [.. _getUniqueIds, .. reply.received_list];
        DialogController.Instance.CreateDialog(
            DialogId.DialogPresentConfirmation,
            new DialogPresentConfirmation.OpenParam { multiGetFlag = reply.received_list.Length != 1 },
            _ => DeleteContentsObject());
    }

    private void DeleteContentsObject()
    {
        foreach (var number in _getUniqueIds.Where(number => !_presentDataList.Exists(present => present.present_no == number)))
            DebugCommon.Log("_presentDataListに一致するオブジェクトがありません");
        _getUniqueIds = [];
        CreateObject();
        if (!IsLesson)
            return;
        _tutorialManager.DrawHandIcon(false);
        DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_PRESENT, CloseDialogTutorial);
    }

    private void CloseDialogTutorial() =>
        _tutorialManager.ConnectTutorialProgress(UserTutorial.TUTORIAL_STATE_PRESENT_END, SceneId.HomeMain, move: true);
}
