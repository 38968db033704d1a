namespace Marbello.Engine.Assets;

/// <summary>A tree of nodes with meshes, from which any number of copies can be made.</summary>
public sealed class Model(Node template)
{
    public string Name => template.Name;

    /// <summary>Shared by all who load the model: measure it, but neither change it nor hang it in a scene.</summary>
    public Node Template => template;

    /// <summary>A sleeping copy that shares the meshes and materials.</summary>
    public Node Create() => template.Clone();
}
