/*
 * Draws one rail candidate as an icon or as text, with its selection mark and stock. PieceTray
 * reuses its cells for other items, so a draw sets both Active flags, not just the one it turns
 * on.
 */
namespace Marbello.Game.Field;

/// <summary>A candidate in the rail tool's list.</summary>
public sealed class DrawPossibleRailListData : PieceCell
{
    private const string RESOURCES_PATH = "2D/MapEdit/";

    private readonly Image _icon;
    private readonly Label _text;

    public DrawPossibleRailListData() : this(new Image(), Kit.Small().Font(15).Fill(4, 6, 4, 30)) { }

    private DrawPossibleRailListData(Image icon, Label text) : base(icon, text) => (_icon, _text) = (icon, text);

    /// <param name="byName">For a new map, whose fixed pieces are told apart by name and id.</param>
    public void DrawAddPossibleRail(AddBaseRailData candidate, bool byName)
    {
        var master = candidate._masterData;
        // The name is looked up by the shared ShopId, while the text shows the piece's own
        // rail_id.
        var names = MasterDataManager.Instance.GetMasterObjectNameData(master.ShopId, 0) ?? new();
        Frame.Name = names.name;
        DrawAddPossibleRailSelect(candidate.IsPreviewed);
        (_icon.Active, _text.Active, _text.Text) = (!byName, byName, $"{names.name}:{master.rail_id}");
        // A ramp is listed once for each direction from the same master data, so only the suffix
        // tells the icons apart.
        if (!byName)
            ShowIcon(RESOURCES_PATH + names.icon_image_name + (candidate._opposite ? "_down" : ""));
        HaveNumText.ShowStock(master.Owned, Color.Black);
    }

    private void DrawAddPossibleRailSelect(bool shown) => IsSelected = shown;

    private void ShowIcon(string path)
    {
        Log.Info("読み込まれたアイコン：" + path);
        _icon.Sprite = ResourceManager.LoadAsset<Sprite>(path);
    }
}
