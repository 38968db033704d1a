/*
 * Changes the alpha of one black panel frame by frame, up in StartEffect and down in EndEffect,
 * and calls back when the last step is done. TransitionManager swaps the scenes in the first
 * callback, while the panel is opaque.
 */
namespace Marbello.Game.Framework.Legacy;

/// <summary>A fade through black.</summary>
public sealed class TransitionFade : TransitionBase
{
    private const float DEFAULT_FADE_TIME = 0.5f;

    private static readonly Color FADE_COLOR = Color.Black;

    private Panel? _fadeImage;

    /// <summary>
    /// Made at the first fade and reused by later ones on the same component.
    /// </summary>
    private Panel FadeImage => _fadeImage ??= Node.Add(new Panel(FADE_COLOR).Fill().Named("FadeImage"));

    public override void StartEffect(Action? complete) => Run(Cover(complete));

    public override void EndEffect(Action? complete) => Run(Uncover(complete));

    private Steps Cover(Action? complete)
    {
        FadeImage.Active = true;
        for (var clock = 0f; clock <= DEFAULT_FADE_TIME; clock += Time.Delta)
            yield return ShowAt(clock);
        // The last frame's clock seldom hits 0.5 exactly, so full black is set here before the
        // callback.
        FadeImage.Color = FADE_COLOR;
        complete?.Invoke();
    }

    private Steps Uncover(Action? complete)
    {
        for (var clock = DEFAULT_FADE_TIME; clock >= 0; clock -= Time.Delta)
        {
            if (DebugCommon.IsDebugMode)
                DebugCommon.Log($"{FadeImage.Color.A}");
            yield return ShowAt(clock);
        }
        FadeImage.Active = false;
        complete?.Invoke();
    }

    private Wait ShowAt(float clock)
    {
        // A clock of 0.25 gives an alpha of 0.5.
        FadeImage.Color = FADE_COLOR.WithAlpha(clock / DEFAULT_FADE_TIME);
        return Wait.Frame;
    }
}
