namespace Marbello.Game.GameData;

/// <summary>A text table as its asset holds it: <c>{"list":[rows]}</c>.</summary>
public abstract class ScriptableObjectBase<TRow>
{
    public TRow[] list = [];
}
