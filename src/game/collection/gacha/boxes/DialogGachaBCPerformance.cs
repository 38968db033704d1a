namespace Marbello.Game.Collection;

/// <summary>Presents a bonus-point draw: a train runs from right to left and opens each box that it passes.</summary>
public sealed partial class DialogGachaBCPerformance : DialogBase
{
    private const float TRAIN_MOVE_SPEED_TIME = 2;
    private const float TRAIN_MOVE_SPEED_UP = 3;
    private const float TRAIN_MOVE_END_POS = 700;
    private const int BoxesTimedForOne = 3;
    private const float BobHeight = 5;
    private const float BobSeconds = 0.5f;

    private readonly List<GachaBCObj> _gachaBoxObj = [];
    private OpenParam? _openParam;
    private float _trainMoveSpeed = 1;
    private bool _effectEnd;

    public override void OnStart(object? param) => _openParam = param as OpenParam;

    public override void OnShow()
    {
        if (_openParam is not null)
            Init(_openParam._resultDataList);
    }

    public override Steps OnShowEffect()
    {
        Active = true;
        yield return Wait.Frame;
        Run(TrainMove());
    }

    /// <summary>Without a draw it closes here, the first moment at which it counts as open.</summary>
    public override void OnUpdate()
    {
        if (_openParam is null && !IsClose)
            Close(effect: false);
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    private void Init(List<GachaResultData> results)
    {
        SimpleAudioManager.Instance.PlayJingle(SimpleAudioManager.JingleType.Jingle_001_BPM152);
        foreach (var (result, place) in results.Zip(BoxPlan.Places(results.Count)))
        {
            var box = _yard.Add(new GachaBCObj().At(place.X, place.Y));
            box.SetItem(result);
            _gachaBoxObj.Add(box);
        }

        _TrainObj.MoveToY(BobHeight, BobSeconds).Eased(Ease.InBack).Looping();
    }

    private Steps TrainMove()
    {
        var seconds = TRAIN_MOVE_SPEED_TIME * (_gachaBoxObj.Count > 1 ? _gachaBoxObj.Count : BoxesTimedForOne);
        // The step is worked out from each frame, not once from the first: a first frame without duration would give a
        // step of 0, and the train would never arrive nor the dialog ever close.
        while (_TrainObj.X > -TRAIN_MOVE_END_POS)
        {
            _TrainObj.X -= 2 * TRAIN_MOVE_END_POS * Time.Delta / seconds * _trainMoveSpeed;
            CheckBoxEffectStart(_TrainObj.Position);
            yield return Wait.Frame;
        }

        _effectEnd = _hint.Active = true;
    }

    private void CheckBoxEffectStart(Vector3 pos)
    {
        foreach (var box in _gachaBoxObj)
        {
            if (!box.IsEffectStart && box.X > pos.X)
                box.EffectStart();
        }
    }

    private void OnClickBG()
    {
        if (_effectEnd)
            Close(effect: false);
    }

    private void OnClickSkip()
    {
        _trainMoveSpeed = TRAIN_MOVE_SPEED_UP;
        OnClickBG();
    }

    public sealed class OpenParam
    {
        public List<GachaResultData> _resultDataList = [];
    }

    public sealed class CloseParam : ResultParam;
}
