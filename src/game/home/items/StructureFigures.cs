namespace Marbello.Game.Home;

/// <summary>The scenery and population points that a structure adds to a map.</summary>
public sealed class StructureFigures : Row
{
    private readonly Label _LandscapeText = Kit.Figure(size: 20);
    private readonly Label _PopulationText = Kit.Figure(size: 20);

    public StructureFigures() : base(Theme.Gap / 2) => this.Hidden().With(
        Kit.Icon(Icons.Tree, Theme.Green, 24), Kit.Small("景観"), _LandscapeText, new Widget().Wide(Theme.Gap),
        Kit.Icon(Icons.People, Theme.Blue, 24), Kit.Small("人口"), _PopulationText);

    /// <summary>Hides itself for anything but a structure, and tells whether it shows.</summary>
    public bool Show(int objectId, int objectType)
    {
        var structure = objectType == GameDefs.OBJECT_TYPE_STRUCTURE
            ? MasterDataManager.Instance.GetMasterObjectStructureData(objectId)
            : null;
        (_LandscapeText.Text, _PopulationText.Text) = ($"{structure?.view_point}", $"{structure?.population_point}");
        return Active = structure is not null;
    }
}
