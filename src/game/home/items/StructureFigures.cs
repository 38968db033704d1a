namespace Marbello.Game.Home;

/// <summary>A structure's landscape and population points, each with its icon.</summary>
public sealed class StructureFigures : Row
{
    private readonly Label _LandscapeText = Kit.Figure(size: 20);
    private readonly Label _PopulationText = Kit.Figure(size: 20);

    public StructureFigures() : base(Theme.Gap / 2)
    {
        Landscape = new Row(Theme.Gap / 2) { Kit.Icon(Icons.Tree, Theme.Green, 24), Kit.Small("景観"), _LandscapeText };
        Population = new Row(Theme.Gap / 2) { Kit.Icon(Icons.People, Theme.Blue, 24), Kit.Small("人口"), _PopulationText };
        this.Hidden().With(Landscape, new Widget().Wide(Theme.Gap), Population);
    }

    /// <summary>The landscape half, for a cell that shows and hides the halves itself.</summary>
    public Row Landscape { get; }

    public Row Population { get; }

    /// <summary>Hides itself for anything but a structure, and tells whether it shows.</summary>
    public bool Show(int objectId, int objectType)
    {
        var structure = objectType == GameDefs.OBJECT_TYPE_STRUCTURE
            ? MasterDataManager.Instance.GetMasterObjectStructureData(objectId)
            : null;
        SetPoints(structure);
        return Active = structure is not null;
    }

    /// <summary>Writes the structure's points, both empty without its record, and leaves what shows as it is.</summary>
    public void SetPoints(MasterObjectStructure? structure) =>
        (_LandscapeText.Text, _PopulationText.Text) = ($"{structure?.view_point}", $"{structure?.population_point}");
}
