namespace Marbello.Game.Net;

/// <summary>Reports a tutorial step. The player's own record moves on at once, before the server has answered.</summary>
public sealed class APITutorialProgress : APIRequest<ResponseRecycle>
{
    private readonly int _tutorialId;

    public APITutorialProgress(int tutorial_id) : base(Api.TutorialProgress.With(new() { tutorial_id = tutorial_id }))
    {
        _tutorialId = tutorial_id;
        User.UserTutorial.tutorial_id = tutorial_id;
    }

    protected override bool ReadsReply => false;

    protected override void Store(ResponseRecycle reply) => AFMarbelloCaller.TrackTutorial(_tutorialId);
}
