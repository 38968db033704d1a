namespace Marbello.Game.Field;

// Checking and saving the layout, and the questions on the way out.
public sealed partial class MapEdit
{
    /// <summary>The player has asked to save and leave. It stays set when that save fails.</summary>
    private bool _backScene;

    public override bool OnClickBackKey()
    {
        // While a dialog is open the key does nothing, or the edits could be lost: a second press would put the question
        // whether to save over the first, and the answer to it closes both, which leaves the editor for the one below.
        if (DialogController.Instance.OpenDialogNum() == 0)
            OnClickBackButton();
        return false;
    }

    private static void Leave() => SceneController.Instance.BackScene(fade: true);

    private void OnClickSaveButton()
    {
        if (IsTutorial && TutorialStep != (IsTutorialRail ? RailLesson.Save : StructureLesson.Save))
            return;
        if (LayoutFault() is { } fault)
        {
            DialogOK.Tell(GlobalText.Get(fault), title: "保存できません");
        }
        else if (NewEditFlag)
        {
            var export = new DialogNewMapOK.OpenParam { _mapManager = Map, _homePos = _homeObject?.Position ?? default };
            DialogController.Instance.CreateDialog(DialogId.DialogNewMapOK, export);
        }
        else
        {
            NextTutorial();
            new APIMapLayoutEdit(new() { map_id = Map.MapId, layout_info = Map.ExportlayoutData(all: false) })
                .OnSuccess(OnSaved)
                .OnFailure(_ => OnSaveFailed())
                .Send();
        }
    }

    /// <summary>The text that tells why the layout cannot be saved.</summary>
    private int? LayoutFault() => OpenRails().Count > 0 ? GlobalTextId.MAP.SAVE_ERROR
        : Rails.IsContact ? GlobalTextId.MAP.SAVE_ERROR_RAIL
        : Structures.IsContact ? GlobalTextId.MAP.SAVE_ERROR_STRUCTURE
        : null;

    private void OnSaved()
    {
        // The pieces have new numbers now, so a saved run would resume on the wrong one.
        UserDataManager.Instance.UserRunningData.DropPauseOn(Map.MapId);
        DialogOK.Tell(GlobalText.Get(GlobalTextId.MAP.SAVE_END), CloseDialogSaved);
    }

    private void CloseDialogSaved(object? result)
    {
        if (_backScene)
            Leave();
        EditFlag = false;
        NextTutorial();
    }

    /// <summary>
    /// The edits stay on the screen, and a lesson asks for the save again: past its save step it would take no other, and
    /// the track laid in it would be lost.
    /// </summary>
    private void OnSaveFailed()
    {
        if (!IsTutorial)
            return;
        TutorialStep--;
        Point(LessonCue.Save);
    }

    private void OnClickBackButton()
    {
        if (IsTutorial && TutorialStep != (IsTutorialRail ? RailLesson.Leave : StructureLesson.Leave))
            return;
        if (!EditFlag)
        {
            Leave();
            return;
        }
        var question = GlobalText.Get(GlobalTextId.MAP.SAVE_CHECK_LAYOUT);
        Prompts.Ask(null, question, CloseDialogSaveCheck, GlobalTextId.BUTTON_TEXT.DONE_SAVE, GlobalTextId.BUTTON_TEXT.NO_SAVE);
    }

    private void CloseDialogSaveCheck(object? result)
    {
        if (DialogYesNo.IsYes(result))
        {
            _backScene = true;
            OnClickSaveButton();
        }
        else if (DialogYesNo.IsNo(result))
        {
            Prompts.Ask(null, GlobalText.Get(GlobalTextId.MAP.NO_SAVE_BACK), answer =>
            {
                if (DialogYesNo.IsYes(answer))
                    Leave();
            });
        }
        else
        {
            // Closed from elsewhere, by a close-all, the question gives neither answer: the editor is left.
            Leave();
        }
    }
}
