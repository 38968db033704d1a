namespace Marbello.Game.Framework;

/// <summary>Shows how far the next scene has loaded.</summary>
public sealed partial class SceneLoadingMain : SceneSBase
{
    private const float UP_POSITION = 5;
    private const float DOT_ANIM_SPEED = 0.8f;
    private const float TRAIN_ANIM_SPEED = 0.5f;

    private bool _trainMoveUp = true;
    private float _initTrainYPos;
    private int _shownPercent;

    public override void OnStart()
    {
        base.OnStart();
        DebugCommon.Log("SceneLoadingMain OnStart");
        _initTrainYPos = _trainIcon.Y;
    }

    public override void OnShowing()
    {
        MoveTrainIcon();
        Run(EffectTrainDotIcon());
    }

    public override void OnUpdate()
    {
        if (SceneController.Instance.NextSceneSManager is not { } next)
            return;
        Host.Current.WantsExtraTicks = next.IsLoading && DialogController.Instance.OpenDialogNum() == 0;
        UpdateText(next.MaxLoadProgress == 0 ? 0 : (float)next.CurrentProgress / next.MaxLoadProgress);
    }

    protected override void Destroyed() => Host.Current.WantsExtraTicks = false;

    private void UpdateText(float progress)
    {
        _ProgressBar.Value = progress;
        var percent = (int)(Math.Clamp(progress, 0, 1) * 100);
        if (percent != _shownPercent)
            _ProgresText.Text = $"{_shownPercent = percent}%";
    }

    private void MoveTrainIcon() => _trainIcon.MoveToY(_initTrainYPos + (_trainMoveUp ? UP_POSITION : 0), TRAIN_ANIM_SPEED).Then(() =>
    {
        _trainMoveUp = !_trainMoveUp;
        MoveTrainIcon();
    });

    private Steps EffectTrainDotIcon()
    {
        while (true)
        {
            foreach (var dot in _trainDotIcon)
            {
                yield return Wait.RealSeconds(DOT_ANIM_SPEED);
                dot.Active = true;
            }
            yield return Wait.RealSeconds(DOT_ANIM_SPEED);
            foreach (var dot in _trainDotIcon)
                dot.Active = false;
        }
    }
}
