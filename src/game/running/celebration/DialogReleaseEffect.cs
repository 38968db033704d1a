/*
 * Plays a celebration dressed for a station or for a line, then opens a message naming the
 * mission, whose callback closes this dialog. `OnStart` sets the look and adds the small balls,
 * while `OnShow` adds the big one and starts `Celebrate`.
 */
namespace Marbello.Game.Running;

/// <summary>Cheers the new station or line that the last stop has earned, and then names it.</summary>
public sealed class DialogReleaseEffect : DialogBase
{
    private const int BallCount = 20;

    private readonly Celebration _celebration = new();
    private OpenParam? _param;

    /// <summary>
    /// A missing parameter or a null `_railData` makes the left side null, which equals no type, so
    /// such a release gets the map's look and jingle.
    /// </summary>
    private bool IsStation => _param?._railData?.MasterData.rail_type == GameDefs.RAIL_TYPE_STATION;

    public override void OnStart(object? param)
    {
        if ((_param = param as OpenParam) is null)
            return;
        if (IsStation)
            _celebration.Show(Theme.Green, Kit.Icon(Icons.Station, Color.White, 52), "新駅開業！", "あたらしい駅がオープンします");
        else
            _celebration.Show(Theme.Blue, Kit.Icon(Icons.Map, Color.White, 52), "新マップ解放！", "行ける場所がふえます");
        for (var i = 0; i < BallCount; i++)
            _celebration.AddBall(great: true);
    }

    public override void OnShow()
    {
        SimpleAudioManager.Instance.PlayJingle(
            IsStation ? SimpleAudioManager.JingleType.jingle_008_BPM140 : SimpleAudioManager.JingleType.jingle_009_BPM140);
        // The third beat of `Play` waits for this ball, so without it `Celebrate` would never
        // reach the message.
        _celebration.AddBigBall(great: true);
        Run(Celebrate());
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout() => _celebration;

    private static void CloseDialog(object? _) => Close(effect: false);

    private Steps Celebrate()
    {
        yield return Wait.For(_celebration.Play());
        var mission = MasterDataManager.Instance.GetMissionTextData(_param?._missionData.mission_id ?? 0).text_data;
        DialogOK.Tell(GlobalText.Format(GlobalTextId.MISSION.MISSION_RELEASE, mission), CloseDialog, title: "", closeAll: false);
    }

    public sealed class OpenParam
    {
        /// <summary>Null when the released piece is not on the present map.</summary>
        public RailLineData? _railData;

        public MissionData _missionData = new();
    }

    public sealed class CloseParam : ResultParam;
}
