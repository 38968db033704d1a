namespace Marbello.Engine;

/// <summary>A scene on its way. It is built at the start of the first tick in which its activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}
