namespace Marbello.Game.Events;

/// <summary>The stamp card, with a page for each map. After a stop it scrolls to the station and stamps it.</summary>
public sealed partial class DialogEventStampRally : DialogBase
{
    public const int INFORMATION_TEXT_TITLE_INDEX = 4;
    public const int INFORMATION_TEXT_INFO_INDEX = 5;

    private readonly Dictionary<int, EventStampRallyMapBase> _stampRallyDic = [];
    private OpenParam _param = new();
    private bool _effect = true;

    /// <summary>Every station had its stamp when the card opened.</summary>
    private bool _allGet;

    /// <summary>How far down the page of the new stamp begins.</summary>
    private float _newStampPosY;

    private Widget _windowTransform => (Widget)Children[0];

    /// <summary>Shows a card of the run's event. A map and a layout id name a station to stamp now.</summary>
    public static void Open(EventStampRallyData? card, int mapId = 0, int layoutId = 0, Action<object?>? closed = null) =>
        Open(
            new OpenParam
            {
                _stationList = CurrentEvent.Stations,
                _stationInfoList = [.. card?.stamp ?? []],
                _mapId = mapId,
                _layoutId = layoutId,
                _totalStamp = card?.total_stamp ?? 0,
            },
            closed);

    private static void Open(OpenParam card, Action<object?>? closed = null) =>
        DialogController.Instance.CreateDialog(DialogId.DialogEventStampRally, card, closed);

    public override void OnStart(object? param)
    {
        _param = param as OpenParam ?? _param;
        Init();
    }

    public override Steps OnShowEffect() => _windowTransform.SlideIn();

    public override void OnShowing() => Run(LoadTask());

    public override Steps OnHideEffect() => _windowTransform.SlideOut();

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK, _allGet = _allGet };

    /// <summary>Closes this card and opens it again, on the same stations, without their stamps.</summary>
    public void CloseDialogComplete(object? result)
    {
        Close();
        _param._stationInfoList.ForEach(place => place.stamp = 0);
        Open(new OpenParam
        {
            _stationList = _param._stationList,
            _stationInfoList = _param._stationInfoList,
            _totalStamp = _param._totalStamp,
        });
        _effect = false;
    }

    /// <summary>Parks the window for its slide, and counts the stamps.</summary>
    private void Init()
    {
        _windowTransform.ParkForSlide();
        var (stamped, places) = (_param._stationInfoList.Count(place => place.stamp != 0), _param._stationInfoList.Count);
        _allGet = stamped == places;
        (_getStamp.Text, _totalStamp.Text) = ($"{stamped}/{places}", $"{_param._totalStamp}");
        _meter.Value = places > 0 ? (float)stamped / places : 0;
    }

    /// <summary>Makes the pages, one map in each frame.</summary>
    private Steps BuildPages()
    {
        var top = 0f;
        foreach (var stations in _param._stationList.GroupBy(station => station.map_id))
        {
            var page = _stampRallyDic[stations.Key] = new();
            page.SetMapName(MasterDataManager.Instance.GetMasterMap(stations.Key)?.map_name ?? "");
            page.SetStationData(stations, _param._stationInfoList);
            _scrollRect.Content.Add(page.At(Anchor.Top, 0, -top));
            if (stations.Key == _param._mapId)
            {
                page.ChangeStampActive(false, _param._layoutId);
                _newStampPosY = top;
            }
            top += page.GetDrawHeight;
            _scrollRect.Content.Height = top;
            yield return Wait.Frame;
        }
    }

    private Steps LoadTask()
    {
        yield return Wait.For(BuildPages());
        yield return Wait.Seconds(WindowSlide.SLIDE_TIME);
        if (_newStampPosY > 0)
            yield return Wait.For(ScrollTo(MathF.Min(_newStampPosY, _scrollRect.Range.Y)));
        if (_stampRallyDic.TryGetValue(_param._mapId, out var page))
            page.ChangeStampActive(true, _param._layoutId, () => _effect = false);
        else
            _effect = false;
    }

    private Steps ScrollTo(float y)
    {
        _scrollRect.Interactable = false;
        _scrollRect.StopMovement();
        var from = _scrollRect.ContentPosition.Y;
        yield return Wait.For(this.Animate(from, y, WindowSlide.SLIDE_TIME, now => _scrollRect.ContentPosition = new(0, now)));
        _scrollRect.Interactable = true;
    }

    private void OnClickYesButton()
    {
        if (_effect)
            return;
        _effect = true;
        Close();
    }

    public sealed class OpenParam
    {
        public List<MasterEventStationName> _stationList = [];
        public List<EventStampRallyData.StampData> _stationInfoList = [];

        /// <summary>With <see cref="_layoutId"/>, the station to stamp now; 0 for none.</summary>
        public int _mapId;

        public int _layoutId;
        public int _totalStamp;
    }

    public sealed class CloseParam : ResultParam
    {
        public bool _allGet;
    }
}
