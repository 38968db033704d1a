namespace Marbello.Game.Home;

/// <summary>The server's boards, and the posts of the one that is open, which keep themselves fresh.</summary>
public sealed partial class Chat : PageScreen
{
    private const string WriteFailedText = "使用不可能な文字が入力されているか、\n文字数が100文字を超えています。\n再度入力をお願いします。";

    private static readonly TimeSpan UPDATE_TIME = TimeSpan.FromSeconds(10);

    private MasterListData[] masterListDataLocal = [];
    private ChatState chatState;
    private int boardIdLocal;
    private DateTime oldTime;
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
        if (chatState == ChatState.ThreadMain && _connecting is null && Time.Now - oldTime > UPDATE_TIME)
        {
            _scrollPosInit = false;
            ConnectAPIBoardList(unnoticed: true);
        }
    }

    /// <summary>Nothing more is fetched while the screen fades out.</summary>
    public override void OnHide() => (_connecting, chatState) = (null, ChatState.ThreadSelect);

    /// <summary>The header's back button leaves the board from either view.</summary>
    public override void OnEnd() => HomeSceneSManager.Current?._onClickBackButton = null;

    private void ShowBoards(ResponseMstList reply)
    {
        if (IsDestroyed)
            return;
        HomeSceneSManager.Current?._onClickBackButton = null;
        masterListDataLocal = [.. reply.board_list.Select(row => new MasterListData(row.board_id, row.name, row.description))];
        selectScrollRect.Show(masterListDataLocal.Length);
    }

    private void DrawObject(ChatThreadWindow cell, int index) => cell.Prefabchange(masterListDataLocal[index]);

    private void SetChangeThread(int boardId)
    {
        (boardIdLocal, _scrollPosInit) = (boardId, true);
        ConnectAPIBoardList();
    }

    private void ConnectAPIBoardList(bool unnoticed = false)
    {
        var request = _connecting = new APIBoardList(boardIdLocal);
        request.OnSuccess(reply => Answered(request, reply))
            .OnFailure(_ => Answered(request, null))
            .Send(connectDraw: !unnoticed);
    }

    private void Answered(APIBoardList request, ResponseBoardList? reply)
    {
        if (request != _connecting || IsDestroyed)
            return;
        // A failure also waits out the refresh time: fetching again in the next frame would bring the retry question back
        // at once, however often the player gives up.
        (_connecting, oldTime) = (null, Time.Now);
        if (reply is null)
            return;

        SetState(ChatState.ThreadMain);
        titleText.Text = Array.Find(masterListDataLocal, board => board.boardID == boardIdLocal)?.name ?? titleText.Text;
        _noPosts.Active = reply.bbs_info.Length == 0;
        var posts = reply.bbs_info
            .Select(post => new BoardListData(post.writing_id, post.nickname, post.text, post.writing_date));
        mainScrollRect.Show(posts.Reverse(), toTop: _scrollPosInit);
        _scrollPosInit = false;
    }

    private void SetState(ChatState state)
    {
        chatState = state;
        (selectScrollRect.Active, threadMainRoot.Active) = (state == ChatState.ThreadSelect, state == ChatState.ThreadMain);
    }

    private void OnClickBackButton()
    {
        // A refresh runs unseen, so the player may leave the posts while it is out. Forgetting it keeps its late reply from
        // throwing the player back into the board just left.
        (_connecting, ThreadInputField.Text, titleText.Text) = (null, "", "掲示板");
        SendButton.Interactable = false;
        SetState(ChatState.ThreadSelect);
    }

    private void OnClickUpDateButton() => ConnectAPIBoardList();

    private void OnClickInputButton() => ThreadInputField.Focus();

    private void EndEdit(string text) => SendButton.Interactable = text != "";

    private void OnClickSendButton()
    {
        SendButton.Interactable = false;
        new APIBoardWrite(boardIdLocal, ThreadInputField.Text)
            .OnSuccess(Written)
            .OnFailure(_ => NotWritten())
            .Send();
    }

    /// <summary>The text stays in the line, and the send button waits until the player edits it again.</summary>
    private void NotWritten() => DialogOK.Tell(WriteFailedText, closeAll: false);

    private void Written()
    {
        (ThreadInputField.Text, _scrollPosInit) = ("", true);
        ConnectAPIBoardList();
    }

    /// <summary>One board.</summary>
    public sealed record MasterListData(int boardID, string name, string description);

    /// <summary>One post.</summary>
    public sealed record BoardListData(int writingID, string nickname, string text, string writingDate);
}
