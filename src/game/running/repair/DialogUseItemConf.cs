/*
 * Confirms the use of one ticket and hands the answer back to whoever opened the dialog. OnStart
 * fills in the text, picture and counts from the OpenParam. A button stores its answer and closes
 * the dialog, and OnEnd then wraps the stored answer in a CloseParam.
 */
using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>Asks before a repair ticket is used, and shows how many will be left.</summary>
public sealed class DialogUseItemConf : DialogBase
{
    private const string NUM_TEXT_FORMAT = "{0:#,##0} → {1:#,##0}";

    private readonly Label _infoText = Kit.Body();
    private readonly Label _useNumText = Kit.Heading();
    private readonly ObjectIconImage _itemIconImage = new ObjectIconImage().Sized(96);
    /// <summary>
    /// Holds the enum's zero value until a button is pressed, and OnEnd passes that on if the
    /// dialog closes in another way.
    /// </summary>
    private CloseResult _selectResult;

    /// <summary>
    /// Relies on Layout returning the DialogFrame as the first child; another root there would make
    /// the cast fail.
    /// </summary>
    private Row _bgPanel => ((DialogFrame)Children[0]).ButtonRow;

    public override void OnStart(object? param)
    {
        // The buttons stay hidden until OnShowing. This comes before the parameter check, so it
        // holds even when the parameter is of another type.
        _bgPanel.Active = false;
        if (param is not OpenParam question)
            return;
        _infoText.Text = question.info;
        // Owning 1,000 tickets shows "1,000 → 999". The caller must ensure at least one is owned,
        // as 0 would show -1.
        _useNumText.Text = string.Format(CultureInfo.InvariantCulture, NUM_TEXT_FORMAT, question.itemNum, question.itemNum - 1);
        _itemIconImage.setObjectImage(question.itemId, GameDefs.OBJECT_TYPE_ITEM);
    }

    public override void OnShowing() => _bgPanel.Active = true;

    public override object OnEnd() => new CloseParam { _result = _selectResult };

    protected override Node Layout() => new DialogFrame("確認", width: 640)
    {
        Body = new Column(Theme.Edge)
        {
            _infoText.FillX(),
            Kit.Well(Theme.Sky).Sized(400, 112).With(new Row(Theme.Edge) { _itemIconImage, Kit.Small("所持数"), _useNumText }),
        },
        Buttons = [Kit.Secondary("いいえ", OnClickNoButton), Kit.Primary("はい", OnClickYesButton)],
    };

    private void OnClickYesButton() => Answer(CloseResult.OK);
    private void OnClickNoButton() => Answer(CloseResult.NG);

    private void Answer(CloseResult result)
    {
        // Stored before Close, because OnEnd reads it for the result.
        _selectResult = result;
        Close();
    }

    public sealed class OpenParam
    {
        public int setId;
        public int itemId;
        public string info = "";

        /// <summary>Tickets owned.</summary>
        public int itemNum;
    }

    public sealed class CloseParam : ResultParam;
}
