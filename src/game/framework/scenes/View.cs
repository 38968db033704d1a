namespace Marbello.Game.Framework;

/// <summary>A widget built from a typed template: a screen, a dialog or a list cell. The layout is in <c>Name.Layout.cs</c>.</summary>
public abstract class View : Widget
{
    protected View() => Add(Layout());

    /// <summary>Builds the tree, once. Field initialisers have run by then, but the body of a constructor has not.</summary>
    protected abstract Node Layout();
}
