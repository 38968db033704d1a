/*
 * Covers how dialogs are stacked, closed and answered. Most tests open the fixture's probe dialog
 * through Open or CreateDialog, then close it through the dialog controller or a click. The probe
 * and the close callback both write to Steps, so the list shows the order in which the two are
 * called. The title screen writes there as well, which is why whole sequences are compared without
 * the entries that begin with "Title".
 */
namespace Marbello.Game.Tests;

public sealed class DialogTests : FrameworkFixture
{
    [Fact]
    public void A_single_close_without_effect_is_over_inside_the_call_and_ends_the_show_effect()
    {
        Open("a");
        Game.Expect(DialogId.DialogSort);
        Open("b");
        Dialogs.CloseDialog(closeEffect: false);

        // Checked before a frame passes, so the close must finish inside the call. The wait that
        // follows shows that no late "b showing" turns up.
        Assert.Equal(1, Dialogs.OpenDialogNum());
        Game.Wait(1);
        Assert.Equal(["a showing", "b hide", "b closed"], Steps.Where(step => !step.StartsWith("Title")));
    }

    [Fact]
    public void A_dialog_gets_its_last_step_even_when_nobody_waits_for_its_record()
    {
        Dialogs.CreateDialog(DialogId.DialogSort, "a");
        Dialogs.CloseDialog(closeEffect: false);

        Assert.Equal("a ends unheard", Steps[^1]);
    }

    [Fact]
    public void Closing_all_calls_each_back_once_oldest_first_and_spares_what_a_callback_opens()
    {
        Dialogs.CreateDialog(DialogId.DialogSort, "a", _ => Open("late"));
        Open("b");
        Open("c");
        Open("d");
        Dialogs.CloseDialog();
        Game.Tick(3);
        Dialogs.CloseDialogAll();
        // The repeated call must not bring a second callback for dialogs already closing.
        Dialogs.CloseDialogAll();
        Game.Wait(1);

        // Hiding runs newest first (c, b, a) but the callbacks oldest first. The callback of "a"
        // writes no entry of its own; it opens "late", which must survive.
        Assert.Equal(
            ["d hide", "d closed", "c hide", "b hide", "a hide", "b closed", "c closed", "late showing"],
            Steps.Where(step => !step.StartsWith("Title")));
        Assert.Equal("Background", Canvases.Current.HitTest(new(5, 5))?.Name);
    }

    [Fact]
    public void A_question_answers_a_double_click_once_and_gives_no_answer_when_closed_from_elsewhere()
    {
        List<DialogBase.CloseResult> answers = [];
        void Note(object? result) => answers.Add(Assert.IsType<DialogYesNo.CloseParam>(result)._result);
        DialogYesNo.Ask("下", Note);
        DialogYesNo.Ask("上", Note, closeAll: false);
        // The second click hits the same spot with no wait between, yet only one answer may
        // arrive.
        Game.Expect(DialogId.DialogYesNo_NonTitle).Click("はい").ClickAt(Game.Host.Input.Position).Wait(1);
        Assert.Equal([DialogBase.CloseResult.OK], answers);

        DialogOK.Tell("出発の時刻です。", title: "お知らせ");
        // "下" was still open under the answered question. It is closed along with the rest, and
        // its callback gets None.
        Game.Click("OK").Expect(DialogId.None);
        Assert.Equal([DialogBase.CloseResult.OK, DialogBase.CloseResult.None], answers);
    }

    [Fact]
    public void A_dialog_can_be_answered_while_the_screen_is_black_and_one_without_a_template_opens_nothing()
    {
        Dialogs.CreateDialog(DialogId.DialogDeckExpansion);
        Assert.Empty(Game.Dialogs);

        FadeController.Instance.Run(FadeController.Instance.EndEffect());
        DialogOK.Tell("通信できません。");
        Game.Wait(1).Click("OK").Expect(DialogId.None);
    }

    [Fact]
    public void A_notice_given_another_kinds_record_keeps_its_template_and_closes_only_itself_at_once()
    {
        Open("under");
        Dialogs.CreateDialog(DialogId.DialogOK, new DialogMaintenance.OpenParam { _info = "整備中です。" });
        Game.Click("OK");

        Assert.Equal(1, Dialogs.OpenDialogNum());
        Assert.DoesNotContain("under closed", Steps);
        Assert.False(Game.Sees("整備中です。"));
    }

    /// <summary>
    /// The result is the name that the probe returns from OnEnd, hence entries such as "b closed".
    /// </summary>
    private void Open(string name) => Dialogs.CreateDialog(DialogId.DialogSort, name, result => Steps.Add($"{result} closed"));
}
