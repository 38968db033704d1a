/*
 * OnStart shows the totals from before the stop, and PointEffect counts each figure up in turn. A
 * click during the count leads to ShowSkipped, which writes the final figures at once. Both ways
 * pass through EndMeter, which may raise a toast and open the release dialog. Closing is allowed
 * at the end of the count, or, if that dialog was opened, when it closes.
 */
namespace Marbello.Game.Running;

/// <summary>Adds a run and its stop to the player's totals, and cheers the release that they have earned.</summary>
public sealed partial class DialogRunResult : ScoreDialog
{
    private OpenParam _param = new();
    private ReleaseProgress _release = new([], 0, 0);
    /// <summary>
    /// Starts true, so a click cannot close the dialog until AllowClosing has run.
    /// </summary>
    private bool _closed = true;
    private bool _missionEffect;
    private bool _releaseOpened;

    /// <summary>
    /// Worked out from the parameters at each read, so the counted and the skipped figures come
    /// from the same sums.
    /// </summary>
    private StopScore Score => new(_param._runningPoint, _param._stopMeanSpeed, _param._stopDistance, _param._vehicleNum);
    private ResponseTravelStop.TravelResult Result => _param._result.travel_result;
    private int MapTotal => Result.view_point + Result.population_point;

    public override void OnStart(object? param)
    {
        base.OnStart(param);
        // A missing or foreign parameter leaves the empty record in place, so the code below needs
        // no null check.
        _param = param as OpenParam ?? _param;
        _release = new(Result.mission_list, _param._beforeParkPoint, Result.park_point);
        _vehicleNumText.Text = Times(1);
        (_parkPointText.Text, _userMPText.Text) = (Capped(_param._beforeParkPoint), Capped(Result.before_bonus_point));
        _missionNextMater.Max = _release.Span;
        ShowMeter(_release.Before);
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Steps PointEffect()
    {
        yield return Wait.For(CountInTurn(0, (_runPointText, Score.RunPoint), (_stopPointText, Score.StopPoint)));
        // Without vehicles the multiplier keeps the ×1.0倍 that OnStart wrote.
        if (Score.Vehicles > 0)
            yield return Wait.For(PointEffectFloat(_vehicleNumText, Score.Multiplier, Times));
        yield return Wait.For(CountInTurn(0, (_runTotalNumText, Score.Total)));
        yield return Wait.For(CountInTurn(_param._beforeParkPoint, (_parkPointText, Score.Total)));
        yield return Wait.For(CountMapAndFillMeter());
        EndMeter();
        var bonusBefore = Result.before_bonus_point;
        // The server gives balances, so the gain is their difference: from 1,200 to 1,500 the
        // label counts 300 upwards from 1,200.
        yield return Wait.For(CountInTurn(bonusBefore, (_userMPText, Result.bonus_point - bonusBefore)));
        // An opened release dialog takes over, and its close callback allows closing instead.
        if (!_releaseOpened)
            AllowClosing();
    }

    protected override void ShowSkipped()
    {
        (_runPointText.Text, _stopPointText.Text) = (Capped(Score.RunPoint), Capped(Score.StopPoint));
        (_vehicleNumText.Text, _runTotalNumText.Text) = (Times(Score.Multiplier), Capped(Score.Total));
        // Added as long, because a large total could pass the int range and turn negative before
        // Capped sees it.
        _parkPointText.Text = Capped((long)_param._beforeParkPoint + Score.Total);
        (_landscapePointText.Text, _populationText.Text) = (Capped(Result.view_point), Capped(Result.population_point));
        (_mapTotalText.Text, _userMPText.Text) = (Capped(MapTotal), Capped(Result.bonus_point));
        EndMeter(skipped: true);
        if (!_releaseOpened)
            AllowClosing();
    }

    /// <summary>
    /// The invariant format writes 1.5 as ×1.5倍 in any language setting, never with a comma.
    /// </summary>
    private static string Times(float factor) => FormattableString.Invariant($"×{factor:f1}倍");

    /// <summary>Until a release is received its piece is not built, and a building site stands in its place.</summary>
    private static RailLineData? PieceOf(MasterMapRelease release)
    {
        var map = FieldManager.Instance.mapManager;
        // The piece can be looked up only on the loaded map; for another map's release the effect
        // gets null.
        if (release.map_id != map.MapId)
            return null;
        var layout = UserDataManager.Instance.UserRunningData.MapRunningData?.layout_info;
        var place = layout?.FirstOrDefault(entry => entry.layout_id == release.layout_id);
        // A built piece is found by its layout id. Failing that, the site is found by having the
        // same x and z as the layout entry.
        return map.GetRailData(release.layout_id)
            ?? map.GetRailDataList.Find(rail => rail.RailInfo is { } site && (site.x, site.z) == (place?.x, place?.z));
    }

    /// <summary>Passes over a figure that gains nothing, and gives up at one that would run off its box.</summary>
    private Steps CountInTurn(int start, params (Label Text, int Gain)[] figures)
    {
        foreach (var (text, gain) in figures.Where(figure => figure.Gain != 0))
        {
            // The sum is made as long so that it cannot overflow, and the break drops the figures
            // after this one too.
            if ((long)start + gain >= DisplayLimit)
                break;
            yield return Wait.For(Count(text, gain, start));
        }
        // Gives at least one frame, even when no figure had anything to count.
        yield return Wait.Frame;
    }

    private Steps CountMapAndFillMeter()
    {
        // Stepped by hand in the loop, so figures and meter move in the same frames. Step stands
        // before the time test because || would skip it while time remains, and the count would
        // stand still.
        var count = new Routine(CountInTurn(
            0, (_landscapePointText, Result.view_point), (_populationText, Result.population_point), (_mapTotalText, MapTotal)));

        // The meter takes its time also on a bare map, whose figures have nothing to count.
        for (var time = Time.Delta; count.Step() || time < CountUp.ONE_EFFECT_TIME; time += Time.Delta)
        {
            // The share is held at 1, so a longer count leaves the meter at its end. From 100 to
            // 300, half the time gives 200.
            var value = float.Lerp(_release.Before, _release.After, MathF.Min(time / CountUp.ONE_EFFECT_TIME, 1));
            if (_release.Target is not null)
                ShowMeter((int)MathF.Ceiling(value));
            // True in every frame from here on; _missionEffect keeps the toast to one.
            if (value >= _release.Span)
                RaiseToast();
            yield return Wait.Frame;
        }
    }

    private void EndMeter(bool skipped = false)
    {
        ShowMeter(_release.After);
        // A skipped count goes by IsPassed and a full one by IsReached, but RaiseToast asks for
        // IsReached in both cases.
        if (skipped ? !_release.IsPassed : !_release.IsReached)
            return;
        RaiseToast();
        if (!_releaseOpened && _release.Target is { } mission)
            OpenReleaseEffect(mission);
    }

    private void RaiseToast()
    {
        if (_missionEffect || _release is not { IsReached: true, Target: { } mission })
            return;
        _missionEffect = true;
        MissionToastManager.Instance.SetToast([mission]);
    }

    private void OpenReleaseEffect(MissionData mission)
    {
        // A reward that is no map release opens nothing, and _releaseOpened stays false so that
        // the caller allows closing.
        if (MasterDataManager.Instance.GetMasterMapRelease(mission.reward_id) is not { } release)
            return;
        // _railData may be null, when the release is on another map or no piece is found.
        var record = new DialogReleaseEffect.OpenParam { _missionData = mission, _railData = PieceOf(release) };
        (_releaseOpened, _closeButton.Active) = (true, false);
        DialogController.Instance.CreateDialog(DialogId.DialogReleaseEffect, record, CloseReleaseDialog);
    }

    private void CloseReleaseDialog(object? _) => AllowClosing();

    private void AllowClosing() => (_closeButton.Active, _closed) = (true, false);

    private void OnClickCloseButton()
    {
        if (IsEffect)
        {
            // A click before the count has begun does nothing.
            if (HasCountBegun)
                SkipEffect();
        }
        else if (!_closed)
        {
            // Set before Close, so a second click while the dialog goes away does not close it
            // again.
            _closed = true;
            Close();
        }
    }

    public sealed class OpenParam
    {
        public int _runningPoint;
        public float _stopMeanSpeed;
        public float _stopDistance;
        public int _vehicleNum;
        public ResponseTravelStop _result = new();

        /// <summary>The player's park points before this stop.</summary>
        public int _beforeParkPoint;
    }

    public sealed class CloseParam : ResultParam;
}
