namespace Marbello.Game.Home;

/// <summary>The server's boards, and the posts of the one that is open, which keep themselves fresh.</summary>
public sealed partial class Chat : PageScreen
{
    private const string WriteFailedText = "使用不可能な文字が入力されているか、\n文字数が100文字を超えています。\n再度入力をお願いします。";

    private static readonly TimeSpan UPDATE_TIME = TimeSpan.FromSeconds(10);

    private MasterMstListData[] _boards = [];
    private ChatState _chatState;
    private int _boardId;
    private DateTime _oldTime;
    private bool _scrollPosInit;

    /// <summary>The request for posts whose reply is awaited. The reply to any other is ignored.</summary>
    private APIBoardList? _connecting;

    public enum ChatState { ThreadSelect, ThreadMain }

    public override void OnStart()
    {
        base.OnStart();
        new APIMstList().OnSuccess(ShowBoards).Send();
    }

    public override void OnUpdate()
    {
        if (_chatState == ChatState.ThreadMain && _connecting is null && Time.Now - _oldTime > UPDATE_TIME)
        {
            _scrollPosInit = false;
            ConnectAPIBoardList(unnoticed: true);
        }
    }

    /// <summary>Nothing more is fetched while the screen fades out.</summary>
    public override void OnHide() => (_connecting, _chatState) = (null, ChatState.ThreadSelect);

    /// <summary>The header's back button leaves the board from either view.</summary>
    public override void OnEnd() => HomeSceneSManager.Current?._onClickBackButton = null;

    private void ShowBoards(ResponseMstList reply)
    {
        if (IsDestroyed)
            return;
        HomeSceneSManager.Current?._onClickBackButton = null;
        _boards = reply.board_list;
        _selectScrollRect.Show(_boards.Length);
    }

    private void SetChangeThread(int boardId)
    {
        (_boardId, _scrollPosInit) = (boardId, true);
        ConnectAPIBoardList();
    }

    private void ConnectAPIBoardList(bool unnoticed = false)
    {
        var request = _connecting = new APIBoardList(_boardId);
        request.OnSuccess(reply => Answered(request, reply))
            .OnFailure(_ => Answered(request, null))
            .Send(connectDraw: !unnoticed);
    }

    private void Answered(APIBoardList request, ResponseBoardList? reply)
    {
        if (request != _connecting || IsDestroyed)
            return;
        (_connecting, _oldTime) = (null, Time.Now);
        if (reply is null)
            return;

        SetState(ChatState.ThreadMain);
        _titleText.Text = Array.Find(_boards, board => board.board_id == _boardId)?.name ?? _titleText.Text;
        _noPosts.Active = reply.bbs_info.Length == 0;
        _mainScrollRect.Show(reply.bbs_info.Reverse(), toTop: _scrollPosInit);
        _scrollPosInit = false;
    }

    private void SetState(ChatState state)
    {
        _chatState = state;
        (_selectScrollRect.Active, _threadMainRoot.Active) = (state == ChatState.ThreadSelect, state == ChatState.ThreadMain);
    }

    private void OnClickBackButton()
    {
        (_connecting, _inputField.Text, _titleText.Text) = (null, "", "掲示板");
        SetState(ChatState.ThreadSelect);
    }

    private void OnClickUpDateButton() => ConnectAPIBoardList();

    private void EndEdit(string text) => _sendButton.Interactable = text != "";

    private void OnClickSendButton()
    {
        _sendButton.Interactable = false;
        new APIBoardWrite(_boardId, _inputField.Text)
            .OnSuccess(Written)
            .OnFailure(_ => DialogOK.Tell(WriteFailedText, closeAll: false))
            .Send();
    }

    private void Written()
    {
        if (_chatState != ChatState.ThreadMain)
            return;
        (_inputField.Text, _scrollPosInit) = ("", true);
        ConnectAPIBoardList();
    }
}
