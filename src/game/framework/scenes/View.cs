namespace Marbello.Game.Framework;

/// <summary>A screen, a dialog or a list cell, built from the typed template in <c>Name.Layout.cs</c>.</summary>
public abstract class View : Widget
{
    protected View() => Add(Layout());

    /// <summary>Builds the tree, once. Field initialisers have run by then, but the body of a constructor has not.</summary>
    protected abstract Node Layout();
}
