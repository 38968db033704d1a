namespace Marbello.Game.Field;

/// <summary>Reads a structure's <c>diorama_type</c>, which holds its kind in the thousands and its road type below.</summary>
public static class DioramaStructureManager
{
    public const int DIORAMA_IDCALCULATE_VALUE = 1000;
    public const int LOAD_IDCALCULATE_VALUE = 1000;

    public static bool CheckDioramaType(GameDefs.DioramaType dioramaType, int id) =>
        id / DIORAMA_IDCALCULATE_VALUE == (int)dioramaType;

    public static GameDefs.RoadType GetLoadType(int id) => (GameDefs.RoadType)(id % LOAD_IDCALCULATE_VALUE);

    extension(MasterObjectStructure structure)
    {
        public bool IsRoad => CheckDioramaType(GameDefs.DioramaType.ROAD, structure.diorama_type);
    }
}
