namespace Marbello.Game.GameData;

/// <summary>The texts of dialogs and labels, built into the game. <see cref="GlobalTextId"/> names them.</summary>
public sealed class GlobalTextData : KeyedTextTable<GlobalTextData.Param>
{
    protected override int KeyOf(Param row) => row.category_id;

    public sealed class Param
    {
        public int category_id;
        public string text_data = "";
    }
}
