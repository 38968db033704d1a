namespace Marbello.Protocol;

/// <summary>How far the player has come in the tutorials.</summary>
public sealed class ResponseTutorialUser : ResponseBase
{
    public UserTutorial user_tutorial = new();
}

/// <summary>Reports a finished tutorial step.</summary>
public sealed class PostTutorialProgress : PostBase
{
    public int tutorial_id;
}
