/*
 * Carries the waiting presents, as an empty array until filled.
 */
namespace Marbello.Protocol;

/// <summary>The present box.</summary>
public sealed class ResponseGetPresentBoxList : ResponseBase
{
    public PresentBoxData[] user_present_list = [];
}
