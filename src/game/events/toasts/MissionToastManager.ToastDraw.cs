/*
 * Plays one toast from start to finish. The manager's CreateToast calls UpdateDrawToast on an
 * inactive slot, and EffectTask then runs the timed show, ending in EffectEndTask; a tap jumps
 * straight to that ending. Active is the state shared with the manager.
 */
namespace Marbello.Game.Events;

public sealed partial class MissionToastManager
{
    /// <summary>One slot for toasts: it slides in from the right, stays a while and slides out. Free, it is inactive.</summary>
    public sealed class ToastDraw : View
    {
        /// <summary>
        /// The width is 528, half of it 264: at +280 the slot lies 16 beyond the screen's right
        /// edge, at -280 it lies 16 inside.
        /// </summary>
        private const float DRAW_OBJ_MOVE_RANGE = 280;
        private const float MOVE_TIME = 0.5f;
        private const float WAIT_TIME = 3;

        private readonly Label _missionTitle = Kit.Strong().Font(20).Aligned(Anchor.Left).OneLine().Named("MissionTitle");
        private Routine? _drawTask;

        public ToastDraw(float y) => this.Sized(528, 72).At(DRAW_OBJ_MOVE_RANGE, y).Hidden();

        /// <summary>
        /// Active is set at once, so a second toast in the same tick is given another slot.
        /// </summary>
        public void UpdateDrawToast(string text)
        {
            (_missionTitle.Text, Active) = (text, true);
            _drawTask = Run(EffectTask());
        }

        protected override Node Layout() =>
            new Button(OnClickFrame) { Color = Theme.Paper, Radius = Theme.Radius, Border = (Theme.Amber, 3), Shadow = 8 }
                .Named("Frame").Fill().With(
                    new Panel(Theme.Amber, Panel.Round).Sized(52).At(Anchor.Left, 12).With(Kit.Icon(Icons.Flag, Color.White)),
                    _missionTitle.Fill(80, 4, Theme.Edge, 4));

        private void OnClickFrame()
        {
            // Without the stop, the old routine would wake later and slide out whatever toast the
            // slot then holds.
            _drawTask?.Stop();
            _drawTask = Run(EffectEndTask());
        }

        private Steps EffectTask()
        {
            this.MoveToX(-DRAW_OBJ_MOVE_RANGE, MOVE_TIME);
            // The slide above is not awaited, so its half second is added here: 3.5 in all, 3 of
            // them at rest.
            yield return Wait.Seconds(MOVE_TIME + WAIT_TIME);
            yield return Wait.For(EffectEndTask());
        }

        private Steps EffectEndTask()
        {
            yield return Wait.For(this.MoveToX(DRAW_OBJ_MOVE_RANGE, MOVE_TIME));
            // Only now may GetDrawOKObj hand the slot out again.
            Active = false;
        }
    }
}
