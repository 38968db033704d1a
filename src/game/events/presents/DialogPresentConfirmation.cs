namespace Marbello.Game.Events;

/// <summary>Lists the presents just received. Its button refreshes the player's records before it closes.</summary>
public sealed partial class DialogPresentConfirmation : DialogBase
{
    public override void OnStart(object? param)
    {
        _bgPanel.Active = false;
        _resultText.Text = PresentReceipt.SetResultText(UserDataManager.Instance.PresentBoxData._receiveList);
        var many = param is OpenParam { multiGetFlag: true };
        (_scrollView.Scrolls, _scrollView.Height) = many ? (Axes.Vertical, ListHeight) : (Axes.None, SingleHeight);
    }

    /// <summary>Grows as any dialog does, with the text held at its top meanwhile.</summary>
    public override Steps OnShowEffect()
    {
        foreach (var step in base.OnShowEffect())
        {
            _scrollView.ContentPosition = default;
            yield return step;
        }
    }

    public override void OnShowing() => _bgPanel.Active = true;

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    private void OnClickOKButton()
    {
        new APIGetUserObjectPossession().Enqueue();
        new APIGetUserItemPossession().Enqueue();
        new APIUserInfo().Enqueue();
        new APIGetPresentBoxList().OnSuccess(ConnectSucsess).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    private void ConnectSucsess()
    {
        _bgPanel.Active = false;
        Close();
    }

    public sealed class OpenParam
    {
        /// <summary>Not exactly one present was received.</summary>
        public bool multiGetFlag;
    }

    public sealed class CloseParam : ResultParam;
}
