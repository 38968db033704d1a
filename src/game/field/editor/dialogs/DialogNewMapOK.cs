/*
 * Exports the map's layout as the dialog opens, not when a button is pressed. OnStart takes the
 * layout from the map, shows its summary, writes it as JSON rows and keeps it with the home
 * position in _homeLayout. Both mail buttons read that copy, so they send the layout as it was
 * exported on opening.
 */
namespace Marbello.Game.Field;

/// <summary>Ends the making of a new map: it shows the layout, writes it to a file and offers to mail it.</summary>
public sealed partial class DialogNewMapOK : DialogBase
{
    private const string MailAddressKey = "Mail:MapExport";

    private HomeMapLayout _homeLayout = new();

    public override void OnStart(object? param)
    {
        DebugCommon.Log("DialogOK OnStart");
        // Without a map nothing is exported, and _homeLayout stays blank.
        if (param is not OpenParam { _mapManager: { } map } open)
            return;
        var layout = map.ExportlayoutData(all: true);
        _homeLayout = new() { map_id = map.MapId, home_pos = open._homePos, layout_info = layout };
        _infoText.Text = new MapExport(layout).Summary;

        // Without map master data the name is just "new_map_".
        var file = "new_map_" + map.GetMapMaster?.resources_id;
        var saved = FileUtil.SaveFile(GameSettings.GetAssetsDataPath() + file, Json.WriteRows(layout));
        (_fileText.Text, _fileText.Color) = saved ? ($"{file} に書き出しました", Theme.Slate) : ($"{file} に書き出せませんでした", Theme.Red);
    }

    public override void OnShow() => DebugCommon.Log("DialogOK OnShow");

    public override void OnHide() => DebugCommon.Log("DialogOK OnHide");

    public override object OnEnd()
    {
        DebugCommon.Log("DialogOK OnEnd");
        return new CloseParam { _result = CloseResult.OK };
    }

    private static void Mail(string subject, string body)
    {
        // Escaping keeps an ampersand or a line break in the CSV or JSON from cutting the body
        // short.
        var query = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Host.Current.Platform.Open(new($"mailto:{GameSettings.Require(MailAddressKey)}?{query}"));
    }

    private static void OnClickOKButton() => Close();

    private void OnClickMailButton() => Mail("新マップ座標データ", new MapExport(_homeLayout.layout_info).Csv);

    private void OnClickHomeMailButton() => Mail("新ホーム座標データ", Json.Write(_homeLayout));

    public sealed class OpenParam
    {
        public MapManager? _mapManager;
        public Vector3 _homePos;
    }

    public sealed class CloseParam : ResultParam;
}
