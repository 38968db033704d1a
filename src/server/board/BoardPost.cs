namespace Marbello.Server;

/// <summary>A post, under the name that its writer had at the time.</summary>
public sealed class BoardPost
{
    public int Id { get; init; }
    public string Nickname { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>In Unix seconds.</summary>
    public long WrittenAt { get; init; }
}
