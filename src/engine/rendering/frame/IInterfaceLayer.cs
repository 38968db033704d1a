namespace Marbello.Engine.Rendering;

/// <summary>A way of putting the current host's widgets over the 3D picture.</summary>
internal interface IInterfaceLayer : IDisposable
{
    /// <summary>Comes before the world of the same frame is drawn.</summary>
    /// <param name="picture">The part of the framebuffer that the canvas fills.</param>
    void Begin(Viewport picture)
    {
    }

    /// <param name="window">The whole framebuffer.</param>
    /// <param name="picture">The part of it that the canvas fills.</param>
    void Draw(Viewport window, Viewport picture);
}
