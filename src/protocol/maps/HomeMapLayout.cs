namespace Marbello.Protocol;

/// <summary>The layout of the map behind the home screen.</summary>
public sealed class HomeMapLayout
{
    public int map_id;
    public Vector3 home_pos;
    public LayoutInfoData[] layout_info = [];
}
