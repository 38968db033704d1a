/*
 * Ties one factory to each screen id, so each call makes a new screen; `TrainRunning` is served by
 * the class `TrainRanning`.
 */
namespace Marbello.Game.Running;

/// <summary>The screens of a run.</summary>
public static class RunningTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.RunStart, () => new RunStart());
        templates.Screen(SceneId.SelectDir, () => new SelectDir());
        templates.Screen(SceneId.TrainRunning, () => new TrainRanning());
        templates.Screen(SceneId.MapLoading, () => new MapLoading());
    }
}
