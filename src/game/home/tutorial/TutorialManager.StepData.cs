namespace Marbello.Game.Home;

public sealed partial class TutorialManager
{
    /// <summary>One step of an overlay.</summary>
    /// <param name="handPos">Where the hand points; null for a step without a hand.</param>
    /// <param name="activeButtonObj">
    /// Switched on in this step and off in the others: spotlights and controls of the overlay's own, never the screen's.
    /// </param>
    public sealed class StepData(Widget? handPos, params Node[] activeButtonObj)
    {
        public readonly Node[] _activeButtonObj = activeButtonObj;
        public readonly Widget? _handPos = handPos;

        /// <summary>Leaves some of the screen's own controls bright and usable, and points at the first.</summary>
        public static StepData Spot(params Widget[] targets) => Lit([.. targets.Select(target => new Spotlight(() => target))]);

        /// <summary>The same for a control that comes later or changes, such as the button of a list's first cell.</summary>
        public static StepData Spot(Func<Widget?> target) => Lit([new Spotlight(target)]);

        private static StepData Lit(Spotlight[] lights) => new(lights.FirstOrDefault(), [.. lights]);
    }
}
