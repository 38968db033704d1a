/*
 * Empties three lists and refills them in place by walking the node trees of the shown scenes,
 * parents before children, so whoever holds a list sees it change at the next Gather.
 */
namespace Marbello.Engine.Rendering;

/// <summary>The live cameras, meshes and weather of the scenes that are shown.</summary>
internal sealed class SceneContents
{
    /// <summary>In the order in which they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Meshes { get; } = [];
    public List<Precipitation> Weather { get; } = [];

    public void Gather(Scenes scenes)
    {
        Cameras.Clear();
        Meshes.Clear();
        Weather.Clear();
        for (var i = 0; i < scenes.All.Count; i++)
        {
            if (!scenes.All[i].IsShown)
                continue;
            foreach (var root in scenes.All[i].RootList)
                Gather(root);
        }
    }

    private void Gather(Node node)
    {
        // A node that is not live hides its whole subtree, as its children are not visited.
        if (!node.IsLive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case MeshRenderer { IsLive: true } mesh when mesh.Mesh.TriangleCount > 0:
                    Meshes.Add(mesh);
                    break;
                case Camera { IsLive: true } camera:
                    InsertInOrder(camera);
                    break;
                case Precipitation { IsLive: true } weather:
                    Weather.Add(weather);
                    break;
            }
        }
        foreach (var child in node)
            Gather(child);
    }

    private void InsertInOrder(Camera camera)
    {
        var place = Cameras.Count;
        // The strict comparison keeps cameras of equal order as they were gathered: with orders 0,
        // 5, 5 in the list, a new 5 goes to the end and a new 0 to index 1.
        while (place > 0 && Cameras[place - 1].DrawOrder > camera.DrawOrder)
            place--;
        Cameras.Insert(place, camera);
    }
}
