namespace Marbello.Game.Events;

/// <summary>Multiplies the points of a stop and adds them to the player's. The record takes them only when it closes.</summary>
public abstract class EventResultDialog : ScoreDialog
{
    private readonly Label _BasePointText = ScoreSheet.Figure();
    private readonly Label _SpecificText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _TotalText = ScoreSheet.Figure().Colored(Theme.Green);
    private readonly Label _UserPointText = ScoreSheet.TotalFigure(200);
    private bool _closed = true;

    /// <summary>The totals before this stop.</summary>
    protected readonly UserEventData _eventData = CurrentEvent.Record;

    /// <summary>What the stop is worth before the multiplier.</summary>
    protected abstract int BasePoint { get; }

    protected abstract int NewPointTotal { get; }

    protected abstract MissionData[] Missions { get; }

    protected override bool SlidesOut => false;

    private int Gain => NewPointTotal - _eventData.event_point;

    public override void OnStart(object? param)
    {
        base.OnStart(param);
        _SpecificText.Text = Times(1);
    }

    protected sealed override Steps PointEffect()
    {
        yield return Wait.For(EffectTask());
        CheckMissionPoint();
    }

    protected sealed override void ShowSkipped()
    {
        ShowFinalFigures();
        CheckMissionPoint();
    }

    protected virtual Steps EffectTask()
    {
        yield return Wait.For(PointEffect(_BasePointText, BasePoint));
        yield return Wait.For(PointEffectFloat(_SpecificText, CurrentEvent.Multiplier, Times));
        yield return Wait.For(PointEffect(_TotalText, Gain));
        yield return Wait.For(PointEffect(_UserPointText, Gain, CountStart(_eventData.event_point)));
    }

    protected virtual void ShowFinalFigures()
    {
        (_BasePointText.Text, _SpecificText.Text) = (Capped(BasePoint), Times(CurrentEvent.Multiplier));
        (_TotalText.Text, _UserPointText.Text) = (Capped(Gain), Capped(NewPointTotal));
    }

    protected virtual void StoreTotals() => _eventData.event_point = NewPointTotal;

    /// <summary>Shows the player's total before this stop, until the count sets out from it.</summary>
    protected void ShowTotalBefore(string text) => _UserPointText.Text = text;

    /// <summary>The figure from which a total counts its gain up.</summary>
    protected virtual int CountStart(int total) => total;

    /// <summary>Counts a figure up, unless it is 0 before and after.</summary>
    protected Steps PointEffect(
        Label label, int gain, int start = 0, Func<long, string>? format = null, Func<long, string>? last = null) =>
        gain == 0 && start == 0 ? [] : Count(label, gain, start, format, last);

    protected Column PointSheet(IconShape icon, string baseName) => new(Theme.Gap)
    {
        ScoreSheet.Line(icon, baseName, _BasePointText),
        ScoreSheet.Line(Icons.Train, "編成ボーナス", _SpecificText),
        ScoreSheet.Line(Icons.Plus, "獲得ポイント", _TotalText),
        ScoreSheet.Total(Kit.Icon(Icons.StarFilled, Theme.Amber, 36), "累計", new MarchingArrows(Theme.Amber), _UserPointText),
    };

    protected void OnClickCloseButton()
    {
        if (IsEffect && HasCountBegun && !IsClose)
        {
            SkipEffect();
        }
        else if (!_closed)
        {
            _closed = true;
            StoreTotals();
            Close();
        }
    }

    private static string Times(float factor) => FormattableString.Invariant($"×{factor:f1}");

    private void CheckMissionPoint()
    {
        MissionToastManager.Instance.SetToast(Missions);
        _closed = false;
    }
}
