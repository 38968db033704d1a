namespace Marbello.Game.Field;

/// <summary>A placed building, road or piece of scenery.</summary>
public sealed class StructureData(Node structureObj, int index)
{
    public readonly Node _structureObj = structureObj;
    public readonly int _index = index;
    public readonly Vector3 _scale = structureObj.Scale;
    public MasterObjectStructure _masterData = new();

    /// <summary>In the world.</summary>
    public Vector3 _pos = structureObj.WorldPosition;

    /// <summary>In degrees as a layout has them: the base is turned by the negative.</summary>
    public float _rotation;

    /// <summary>The entry that the structure was built from; null for one placed in the editor.</summary>
    public LayoutInfoData? LayooutInfo
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                _masterData = MasterDataManager.Instance.GetMasterObjectStructureData(value.object_id)
                    ?? new() { structure_id = value.object_id };
            }
        }
    }

    /// <summary>The node that carries the structure's place and turn.</summary>
    public Node Base => _structureObj.Parent ?? _structureObj;
}
