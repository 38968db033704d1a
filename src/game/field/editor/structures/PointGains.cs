/*
 * Sets a landscape and a population figure side by side, each with its icon and in one size and
 * colour; the labels get their text only when Show is called.
 */
namespace Marbello.Game.Field;

/// <summary>What one structure adds to a map's landscape and population.</summary>
public sealed class PointGains : Row
{
    private readonly Label _landscapeText;
    private readonly Label _populationText;

    public PointGains(float size, Color color) : base(size / 4, Anchor.Center)
    {
        _landscapeText = Kit.Strong().Font(size).Colored(color).OneLine();
        _populationText = Kit.Strong().Font(size).Colored(color).OneLine();
        Add(EditorKit.Points(Icons.Tree, EditorKit.LandscapeColor, _landscapeText, size + 2));
        Add(EditorKit.Points(Icons.People, EditorKit.PopulationColor, _populationText, size + 2));
    }

    /// <summary>
    /// The plus is fixed text: 0 gives +0, and 1500 gives +1,500 where the culture groups with
    /// commas.
    /// </summary>
    public void Show(MasterObjectStructure master) =>
        (_landscapeText.Text, _populationText.Text) = ($"+{master.view_point:#,0}", $"+{master.population_point:#,0}");
}
