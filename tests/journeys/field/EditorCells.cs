using Marbello.Game.Field;

namespace Marbello.Journeys;

internal static class EditorCells
{
    /// <summary>The colour of a list cell's stock, which reads "remaining/owned".</summary>
    public static Color StockColor(PieceCell? cell) =>
        Assert.Single(Assert.IsType<PieceCell>(cell, exactMatch: false).Frame.GetAll<Label>(), label => label.Text.Contains('/')).Color;
}
