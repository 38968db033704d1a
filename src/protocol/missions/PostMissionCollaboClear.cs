namespace Marbello.Protocol;

/// <summary>Reports that a collaboration page was visited.</summary>
public sealed class PostMissionCollaboClear : PostBase
{
    public int collabo_id;
}
