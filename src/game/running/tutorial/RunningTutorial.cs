namespace Marbello.Game.Running;

/// <summary>The guided first run: the lever, the camera, the distance to the station, a stop and its result.</summary>
public sealed class RunningTutorial(TrainRanning screen, TutorialPointer pointer)
{
    private const float CAMERA_DIALOG_OPEN = 15;
    private const float TUTORIAL_REMAINIG = 600;
    private const int StartNotch = 2;
    private const float BrakeLessonDistance = 220;

    /// <summary>After free practice, the question returns once a station has been this far away.</summary>
    private const float PracticeDistance = 1000;

    /// <summary>Braking this many metres early or late still stops the train in the station.</summary>
    private const float BrakeMargin = 20;

    /// <summary>The page of the first explanation that speaks of the lever.</summary>
    private const int LeverPage = 1;

    private Routine? _lesson;

    /// <summary>A page dialog is open, and the lesson waits for it to close.</summary>
    private bool _pagesOpen;

    /// <summary>The player has put off the stop: the train runs past stations and earns nothing.</summary>
    public bool IsPractising { get; private set; }

    private TrainManager Train => screen.Train;
    private NotchMater Lever => screen.Lever;

    public void InitTutorial()
    {
        NextTutorial(Drive());
        Update();
    }

    /// <summary>Once a frame, paused or not.</summary>
    public void Update() => _lesson?.Step();

    /// <summary>The player may stop at a station before the lesson has come to it.</summary>
    public void OnStopped(DialogStopBonus.OpenParam stop)
    {
        pointer.Hide();
        NextTutorial(Score(stop));
    }

    public void OnResultClosed() => NextTutorial(Finish());

    private Wait Explain(int textId, Action<int>? turned = null)
    {
        _pagesOpen = true;
        DialogTutorial.Open(textId, CloseDialogTutorial, turned);
        return Wait.Until(() => !_pagesOpen);
    }

    /// <summary>The pages have been read, and the lesson takes its next step.</summary>
    private void CloseDialogTutorial() => _pagesOpen = false;

    private Steps Finish()
    {
        yield return Explain(UserTutorial.DIALOG_TEXT_ID_RUN_END);
        ConnectTutorialProgress();
    }

    private static void ConnectTutorialProgress() => new APITutorialProgress(UserTutorial.TUTORIAL_STATE_RUN_END)
        .OnSuccess(() => SceneController.Instance.NextScene(SceneId.HomeMain))
        .Send();

    private void NextTutorial(Steps steps) => _lesson = new(steps);

    private void CallBackDialogTutorial(int page)
    {
        if (page == LeverPage)
            pointer.Stroke(up: false);
    }

    private Steps Drive()
    {
        screen.FieldCamera.SetMoveStop(true);
        yield return Explain(UserTutorial.DIALOG_TEXT_ID_RUN_START, CallBackDialogTutorial);
        yield return Wait.Until(() => Lever.GetNotchNum >= StartNotch);
        pointer.Hide();
        yield return Wait.Seconds(CAMERA_DIALOG_OPEN);

        pointer.PointAt(screen.ViewButton);
        screen.FieldCamera.SetMoveStop(false);
        Train.IsPause = true;
        yield return Explain(UserTutorial.DIALOG_TEXT_ID_CAMERA);
        pointer.Hide();
        Train.IsPause = false;
        yield return Wait.Until(() => Train.NextStationDistance < TUTORIAL_REMAINIG);

        Train.IsPause = true;
        yield return Explain(UserTutorial.DIALOG_TEXT_ID_REMAINING);
        yield return Wait.For(OfferStop());
        yield return Wait.For(Brake());
    }

    private Steps OfferStop()
    {
        while (true)
        {
            Train.IsPause = true;
            DialogYesNo.Ask(GlobalText.Get(GlobalTextId.TRAIN_RUNNING.TUTORIAL_ROUND), CloseDialogTutorialSelect);
            yield return Wait.Until(() => !Train.IsPause);
            if (!IsPractising)
                yield break;
            yield return Wait.Until(() => Train.NextStationDistance > PracticeDistance);
            yield return Wait.Until(() => Train is { NextStationDistance: < TUTORIAL_REMAINIG, IsPause: false });
        }
    }

    private void CloseDialogTutorialSelect(object? answer)
    {
        var wasPractising = IsPractising;
        Train._freeRunning = IsPractising = DialogYesNo.IsNo(answer);
        Train.IsPause = false;

        // Practice places no stop mark and clears none away.
        if (wasPractising != IsPractising)
            Train.ResultEndInit();
    }

    private Steps Brake()
    {
        yield return Wait.Until(() => Train.NextStationDistance < BrakeLessonDistance);
        pointer.Stroke(up: true);
        yield return Wait.Until(() => Train.NextStationDistance - Train.BrakingDistance
            < (Lever.GetNotchNum == GameDefs.NOTCH_BRAKE ? BrakeMargin : -BrakeMargin));
        var isLate = Train.NextStationDistance - Train.BrakingDistance < -BrakeMargin;
        Lever.SetMove(Lever.BrakeRow);
        Lever.IsTouchOK = false;
        pointer.Hide();

        // A train already inside its braking distance is braked for the player, and runs on to draw up.
        if (isLate)
            Train.IsPause = false;

        // The distance to the mark reads short in a bend. A train that stands too early must be able to draw up.
        yield return Wait.Until(() => Train is { GetSpeed: 0, IsStopStationPossible: false });
        Lever.IsTouchOK = true;
    }

    private Steps Score(DialogStopBonus.OpenParam stop)
    {
        Train.IsPause = true;
        yield return Explain(UserTutorial.DIALOG_TEXT_ID_STOP);
        DialogController.Instance.CreateDialog(DialogId.DialogStopBonus, stop, screen.StopBonusDialogClose);
    }
}
