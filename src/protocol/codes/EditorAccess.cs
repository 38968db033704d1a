namespace Marbello.Protocol;

/// <summary>What a player may build: the wire's <c>map_edit_release</c>.</summary>
public enum EditorAccess
{
    None = 0,
    Rails = 1,
    All = 2,
}
