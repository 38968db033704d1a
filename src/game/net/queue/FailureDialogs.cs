using System.Globalization;

namespace Marbello.Game.Net;

/// <summary>The dialogs and the wording with which failed requests are reported.</summary>
internal static class FailureDialogs
{
    public const string ErrorTitle = "Error";
    public const string VersionUpTitle = "バージョンアップのお知らせ";
    public const string WordingInfo = "使用不可能な文字が入力されているか、\n文字数が100文字を超えています。\n再度入力をお願いします。";

    private const string MaintenanceTitle = "ただいまメンテナンス中です";
    private const string RetryInfo = "{1}\nResponseCode：{0}\n\nリトライしますか？";
    private const int ExcerptLength = 120;
    private const string DayNames = "日月火水木金土";

    private static DialogController Dialogs => DialogController.Instance;

    public static void Maintenance(string info, Action<object?> closed) =>
        Dialogs.CreateDialog(
            DialogId.DialogMaintenance, new DialogMaintenance.OpenParam { _title = MaintenanceTitle, _info = info }, closed);

    /// <summary>
    /// The sender's dialog stays open, but a <see cref="SpendingFailed"/> notice and the exchange of cars, whose player
    /// starts again from the shop's list, go with the answer.
    /// </summary>
    public static void AskRetry(HTTPClient request, Action<object?> closed)
    {
        // Closing every dialog would also close the name and hand-over dialogs, which stay open for another try.
        var (outcome, closeAll) = (request.ErrorData, request is APIGachaRoll or APIShopChange or APIShopTrainChange);
        var message = outcome.Error?.Message ?? Excerpt(outcome.message);
        var question = new DialogYesNo.OpenParam
        {
            _title = GlobalText.Get(GlobalTextId.COMMON_DIALOG.CONNECT_ERROR),
            _info = outcome.errorCode > HTTPClient.ConnectStatus.SERVER_ERROR
                ? string.Format(CultureInfo.InvariantCulture, RetryInfo, outcome.errorCode, message)
                : GlobalText.Format(GlobalTextId.COMMON_DIALOG.CONNECT_RETRY_INFO, outcome.errorCode, message),
            _yesButton = GlobalText.Get(GlobalTextId.COMMON_DIALOG.BUTTON_RETRY),
            _noButton = GlobalText.Get(GlobalTextId.COMMON_DIALOG.BUTTON_GIVE_UP),
            _closeYes = closeAll,
            _closeNo = closeAll,
        };
        Dialogs.CreateDialog(DialogId.DialogYesNo, question, closed);
    }

    /// <summary>The notice of a draw or a purchase that got no usable reply.</summary>
    public static void SpendingFailed(Error error)
    {
        DebugCommon.Log(" エラーメッセージ  " + error.Message);
        DialogOK.Tell(Excerpt(error.Message), title: ErrorTitle);
    }

    /// <summary>Empty when the server has not given a readable period.</summary>
    public static string MaintenancePeriod(Error? error)
    {
        if (!WireDate.TryParse(error?.Start, out var start) || !WireDate.TryParse(error?.End, out var end))
            return "";

        var endDay = end.Day == start.Day ? "" : $"{end.Month:00}{AfterMonth(end)}";
        return $"メンテナンス期間\n{start.Month}{AfterMonth(start)}{TimeOf(start)}〜{endDay}{TimeOf(end)}";
    }

    /// <summary>A proxy may answer with a whole page, which would push the dialog's buttons off the screen.</summary>
    private static string Excerpt(string text)
    {
        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return line.Length <= ExcerptLength ? line : line[..ExcerptLength] + "…";
    }

    private static string AfterMonth(DateTime date) => $"月{date.Day:00}日({DayNames[(int)date.DayOfWeek]}) ";

    private static string TimeOf(DateTime time) => $"{time.Hour}:{time.Minute:00}";
}
