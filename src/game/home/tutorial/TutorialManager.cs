namespace Marbello.Game.Home;

/// <summary>
/// The overlay of a lesson: it darkens and blocks the screen and its header, but for the controls of the current step,
/// and points at one of them. It is built hidden, with its first step laid out.
/// </summary>
public sealed partial class TutorialManager : Canvas
{
    public const float Darkened = 0.5f;

    private readonly TutorialShade _bgImage = new();
    private readonly TutorialHand _handIcon = new();
    private readonly StepData[] _stepAData;

    private SceneId _nextSceneId;
    private bool _moveScene;
    private bool _backScene;

    /// <summary>What the steps name and is not yet placed elsewhere becomes a child of the overlay.</summary>
    public TutorialManager(params StepData[] steps) : base(CanvasOrder.Tutorial, nameof(TutorialManager))
    {
        _stepAData = steps;
        Add(_bgImage);
        foreach (var part in steps.SelectMany(step => step._activeButtonObj.Append(step._handPos)).OfType<Node>())
        {
            if (part.Parent is null)
                Add(part);
        }
        SetStep(0);
        Active = false;
    }

    /// <summary>The step last asked for.</summary>
    public int _step { get; private set; }

    /// <summary>Off for an overlay that only points, and leaves the screen bright and usable.</summary>
    public bool HasBackground
    {
        get => _bgImage.Active;
        set => _bgImage.Active = value;
    }

    /// <summary>Shows a step, or hides the overlay for a number that names none.</summary>
    public void SetStep(int step)
    {
        _step = step;
        Active = step >= 0 && step < _stepAData.Length;
        if (!Active)
            return;

        var shown = _stepAData[step];
        foreach (var control in _stepAData.SelectMany(other => other._activeButtonObj))
            control.Active = shown._activeButtonObj.Contains(control);
        _handIcon.PointAt(shown._handPos ?? this, visible: shown._handPos is not null);
        SetBgAlpha(Darkened);
    }

    public void SetBgAlpha(float alpha) => _bgImage.Color = _bgImage.Color.WithAlpha(alpha);

    public void DrawHandIcon(bool draw) => _handIcon.Active = draw;

    public Widget GetHandIcon() => _handIcon;

    /// <summary>Opens the pages of a text, and keeps the shade and the hand out of sight until they are read.</summary>
    public void Explain(int textId, Action? closed = null)
    {
        DialogTutorial.Open(textId, () =>
        {
            Emphasise(true);
            closed?.Invoke();
        });
        Emphasise(false);
    }

    /// <summary>Reports the new tutorial id and then, with <paramref name="move"/>, goes on or back to a screen.</summary>
    public void ConnectTutorialProgress(int progress, SceneId nextSceneId = SceneId.None, bool move = false, bool back = true)
    {
        (_nextSceneId, _moveScene, _backScene) = (nextSceneId, move, back);
        new APITutorialProgress(progress).OnSuccess(MoveOn).Send();
    }

    public void OnClickSkipButton() =>
        ConnectTutorialProgress(UserTutorial.TUTORIAL_STATE_PRESENT_END, SceneId.Gacha, move: true, back: false);

    /// <summary>Darkens the screen round the controls of the step and shows the hand, or clears both.</summary>
    public void Emphasise(bool shown)
    {
        SetBgAlpha(shown ? Darkened : 0);
        DrawHandIcon(shown);
    }

    private void MoveOn()
    {
        if (_moveScene && _backScene)
            SceneController.Instance.BackScene(_nextSceneId);
        else if (_moveScene)
            SceneController.Instance.NextScene(_nextSceneId);
    }
}
