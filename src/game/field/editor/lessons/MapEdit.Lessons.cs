/*
 * Runs the editor's guided lessons as a step counter over three switch methods. InitTutorial
 * chooses the lesson from the saved progress and the map, and performs step 0. After that each
 * call of NextTutorial performs one step; it comes from Gate, when the player uses an allowed
 * control, or as the callback of an Explain dialog. A step sets or clears the overlay's cue, and
 * may also move the hand and the camera, open a dialog or report progress.
 */
namespace Marbello.Game.Field;

// The three lessons of the editor. Each call of a lesson does what its step asks for, and then counts the step.
public sealed partial class MapEdit
{
    private const int SecondMapId = 2;
    private const int NewMapOpenToolStep = 2;

    /// <summary>Where the second map has track to build on.</summary>
    private const float NewMapSiteZ = -790;

    private Lesson _lesson;

    /// <summary>The piece whose button the lesson points at.</summary>
    private RailLineData? _lessonRail;

    private HandMoveType _handMove;

    private enum Lesson { None, Rail, Structure, NewMap }

    public enum HandMoveType
    {
        None,

        /// <summary>The hand stays over its point of the field as the view moves.</summary>
        Camera,

        Effect,
    }

    /// <summary>What carries the lesson's hand while it points at something on the field.</summary>
    public Widget HandIconRoot { get; } = new Widget().Named(nameof(HandIconRoot)).PassThrough();

    /// <summary>The point of the field that the hand points at.</summary>
    public Vector3 HandIconBaseRoot { get; private set; }

    public bool IsTutorial => _lesson != Lesson.None;
    public bool IsTutorialRail => _lesson == Lesson.Rail;
    public bool IsTutorialNewMap => _lesson == Lesson.NewMap;
    /// <summary>
    /// The step that the next NextTutorial performs, one above the step on screen: while rail step
    /// 1 points at Rename this is 2, which is why RailLesson.Rename is 2.
    /// </summary>
    public int TutorialStep { get; private set; }

    /// <summary>
    /// Point passes a cue's enum value as an index into this list, so LessonCue must keep running
    /// from 0 without gaps or duplicates.
    /// </summary>
    private TutorialManager Overlay => field ??= new([.. Enum.GetValues<LessonCue>().Select(StepOf)]);

    private static UserTutorial Progress => UserDataManager.Instance.UserTutorial;

    /// <summary>Whether a control may act. In a lesson it may only at the given steps, and then advances it.</summary>
    public bool Gate(params ReadOnlySpan<int> steps)
    {
        // With no steps given, a lesson refuses the control altogether. Outside a lesson the steps
        // do not matter.
        if (IsTutorial && !steps.Contains(TutorialStep))
            return false;
        // Permission and advance are one act, so a caller should ask just once, when it is about
        // to act.
        NextTutorial();
        return true;
    }

    private void NextTutorial()
    {
        // The postfix increment passes the old number and raises the counter before the step's
        // body runs. Without a lesson no case matches, and the counter stays.
        switch (_lesson)
        {
            case Lesson.Rail:
                NextTutorialRail(TutorialStep++);
                break;
            case Lesson.Structure:
                NextTutorialStructure(TutorialStep++);
                break;
            case Lesson.NewMap:
                NextTutorialRailNewMap(TutorialStep++);
                break;
        }
    }

    /// <summary>The map selection takes a player whose rail or structure lesson is due to the first map.</summary>
    private void InitTutorial()
    {
        const int newMapDone = UserTutorial.TUTORIAL_STATE_MAP_RELEASE_END;
        var digit = Progress.GetTutorialId1Digit;
        // && binds before ||, which gives three separate reasons. By the third, the second map's
        // lesson is over while tutorial_id lies from newMapDone up to, but not including, twice
        // that; its step 3 adds newMapDone to get there.
        var due = digit == UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END
            || digit == UserTutorial.TUTORIAL_STATE_MAP_RAIL_END && EditRelease == GameDefs.MAP_EDIT_RELEASE_ALL
            || Map.MapId == SecondMapId && Progress.tutorial_id is < newMapDone or >= 2 * newMapDone;
        // The map is tested before the digit, so the second map gives the new-map lesson whichever
        // reason applied.
        _lesson = !due ? Lesson.None
            : Map.MapId == SecondMapId ? Lesson.NewMap
            : digit == UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END ? Lesson.Rail
            : Lesson.Structure;
        NextTutorial();
    }

    private void NextTutorialRail(int step)
    {
        Point(step switch
        {
            1 => LessonCue.Rename,
            2 => LessonCue.RailTool,
            3 => LessonCue.DeleteMode,
            4 or 5 or 6 or 8 or 16 => LessonCue.FieldButton,
            7 => LessonCue.AddMode,
            9 or 17 or 23 or 26 => LessonCue.SecondRail,
            10 or 13 or 14 or 15 or 18 or 21 => LessonCue.StraightArrow,
            11 or 19 => LessonCue.LeftArrow,
            12 or 20 => LessonCue.ThirdRail,
            22 or 25 => LessonCue.NextRails,
            24 or 27 => LessonCue.RightArrow,
            29 => LessonCue.CloseRailTool,
            30 => LessonCue.Save,
            32 => LessonCue.Leave,
            _ => null,
        });
        switch (step)
        {
            case 0:
                Explain(UserTutorial.DIALOG_TEXT_ID_EDIT_RAIL_02);
                break;
            case 1 when Map.GetStationRailData() is [var station, ..]:
                HandTo(station._pos);
                break;
            case 7:
                _handMove = HandMoveType.None;
                break;
            case 4 or 5 or 6:
                // Step 4 gives index 0 and layout id 104, step 5 gives 107 and step 6 gives 108.
                // DeleteSteps allows these pieces at 5, 6 and 7, so both must change together.
                VisitRail(RailLesson.TUTORIAL_DEL_RAIL[step - RailLesson.DeleteMode], rail => rail._pos);
                break;
            case 8 or 16:
                // Step 8 visits piece 102 and step 16 piece 103, at the last point of the first
                // line and not at the piece's own position.
                VisitRail(RailLesson.TUTORIAL_ADD_RAIL[step == 8 ? 0 : 1], rail => rail._line[0].LastPoint);
                break;
            case 28:
                Explain(UserTutorial.DIALOG_TEXT_ID_EDIT_RAIL_04);
                break;
            case RailLesson.Save:
                ReportStage(UserTutorial.TUTORIAL_STATE_MAP_RAIL_END);
                break;
        }
    }

    /// <summary>
    /// Steps 7 to 11 all point at the page button, so five presses, let through at 8 to 12, lead to
    /// the shop at step 12.
    /// </summary>
    private void NextTutorialStructure(int step)
    {
        Point(step switch
        {
            1 => LessonCue.StructureTool,
            2 or 6 => LessonCue.StructureList,
            3 => LessonCue.House,
            4 or 13 => LessonCue.Install,
            5 or 14 => LessonCue.Decide,
            >= 7 and <= 11 => LessonCue.NextStructures,
            12 => LessonCue.Shop,
            16 => LessonCue.CloseStructureTool,
            17 => LessonCue.Save,
            19 => LessonCue.Leave,
            _ => null,
        });
        switch (step)
        {
            case 0:
                Explain(UserTutorial.DIALOG_TEXT_ID_EDIT_STRUCTURE_02);
                break;
            case 3 or 7:
                GlideTo(step == 3 ? StructureLesson.HouseSite : StructureLesson.ShopSite);
                // Stays on while the house and the shop are chosen and placed, until step 15 turns
                // it off.
                FieldCamera.SetMoveStop(true);
                break;
            case 15:
                Explain(UserTutorial.DIALOG_TEXT_ID_EDIT_STRUCTURE_03);
                FieldCamera.SetMoveStop(false);
                break;
            case StructureLesson.Save:
                ReportStage(UserTutorial.TUTORIAL_STATE_TUTORIAL_2_END);
                break;
        }
    }

    private void NextTutorialRailNewMap(int step)
    {
        Point(step switch { 1 => LessonCue.RailTool, 2 => LessonCue.AddMode, _ => null });
        switch (step)
        {
            case 0:
                Explain(UserTutorial.DIALOG_TEXT_ID_NEW_MAP_RELEASE);
                break;
            case 1:
                GlideTo(FieldCamera.GetPos with { Z = NewMapSiteZ });
                _handMove = HandMoveType.None;
                break;
            case 3:
                // Cleared before the report, as the lesson has no step 4: were it left on, Gate
                // would go on refusing each control whose steps leave out 4.
                _lesson = Lesson.None;
                Report(Progress.tutorial_id + UserTutorial.TUTORIAL_STATE_MAP_RELEASE_END);
                break;
        }
    }

    private void VisitRail(int layoutId, Func<RailLineData, Vector3> point)
    {
        // Assigned even if no rail has this id: the field then holds null, and the hand and the
        // view stay where they were.
        if ((_lessonRail = Map.GetRailData(layoutId)) is not { } rail)
            return;
        HandTo(point(rail));
        GlideTo(HandIconBaseRoot);
    }

    private void HandTo(Vector3 point)
    {
        (HandIconBaseRoot, _handMove) = (point, HandMoveType.Camera);
        UpdateHand();
    }

    /// <summary>Keeps the hand over its point of the field.</summary>
    private void UpdateHand()
    {
        if (IsTutorial && _handMove == HandMoveType.Camera)
            SetMoveUIFromCamera(HandIconRoot, HandIconBaseRoot);
    }

    /// <summary>Where the hand points at a button that stands on the field, it is carried over that button's point.</summary>
    private TutorialManager.StepData StepOf(LessonCue cue) => cue is LessonCue.Rename or LessonCue.FieldButton
        ? new(HandIconRoot, new Spotlight(() => ControlOf(cue)))
        : TutorialManager.StepData.Spot(() => ControlOf(cue));

    /// <summary>
    /// Swaps the stage digit and keeps the rest of the id: if 103 has the digit 3, a lastDigit of 5
    /// gives 105.
    /// </summary>
    private void ReportStage(int lastDigit) => Report(Progress.tutorial_id - Progress.GetTutorialId1Digit + lastDigit);

    private void Report(int progress) => Overlay.ConnectTutorialProgress(progress);

    /// <summary>
    /// The dialog gets NextTutorial as its callback, so an explaining step is left without a Gate.
    /// </summary>
    private void Explain(int textId) => DialogTutorial.Open(textId, NextTutorial);

    /// <summary>Without a cue the overlay is taken down, as a dialog or a request has the screen.</summary>
    private void Point(LessonCue? cue) => Overlay.SetStep((int?)cue ?? -1);

    /// <summary>
    /// Called through the lambdas in StepOf, so a control is looked up when it is needed and not
    /// when the steps are built. Null means that there is no such control now. The last arm serves
    /// CloseStructureTool, and would also catch a new cue without an arm.
    /// </summary>
    private Widget? ControlOf(LessonCue cue) => cue switch
    {
        LessonCue.Rename => _stationNameDataList is [var first, ..] ? first.NameChangeButton : null,
        LessonCue.RailTool => _railButton,
        LessonCue.StructureTool => _structureButton,
        LessonCue.Save => _saveButton,
        LessonCue.Leave => _backButton,
        LessonCue.DeleteMode => Rails.RemoveButton,
        LessonCue.AddMode => Rails.AddButton,
        LessonCue.FieldButton => Rails.RaiseButtonOn(_lessonRail),
        LessonCue.FirstRail => Rails.Tray.CellAt(0)?.Frame,
        LessonCue.SecondRail => Rails.Tray.CellAt(1)?.Frame,
        LessonCue.ThirdRail => Rails.Tray.CellAt(2)?.Frame,
        LessonCue.NextRails => Rails.Tray.RightButton,
        LessonCue.LeftArrow => Rails.Arrows[DirectionArrows.DIR_BUTTON_INDEX_LEFT],
        LessonCue.StraightArrow => Rails.Arrows[DirectionArrows.DIR_BUTTON_INDEX_CENTER],
        LessonCue.RightArrow => Rails.Arrows[DirectionArrows.DIR_BUTTON_INDEX_RIGHT],
        LessonCue.CloseRailTool => Rails.BackButton,
        LessonCue.StructureList => Structures.AddButton,
        LessonCue.House => Structures.CellOf(GameDefs.STRUCTURE_HOUSE_02)?.Frame,
        LessonCue.Shop => Structures.CellOf(GameDefs.STRUCTURE_CONVENIENCE)?.Frame,
        LessonCue.NextStructures => Structures.Tray.RightButton,
        LessonCue.Install => Structures.InstallationButton,
        LessonCue.Decide => Structures.DecisionButton,
        _ => Structures.BackButton,
    };
}
