namespace Marbello.Game.GameData;

/// <summary>A text table whose rows are looked up by an id.</summary>
public abstract class KeyedTextTable<TRow> : ScriptableObjectBase<TRow>
{
    /// <summary>Of two rows with one id, the first counts.</summary>
    public Dictionary<int, TRow> ToDictionary() => list.DistinctBy(KeyOf).ToDictionary(KeyOf);

    protected abstract int KeyOf(TRow row);
}
