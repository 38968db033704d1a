namespace Marbello.Game.Framework;

/// <summary>The scene groups, screens and dialogs that the game can build. Each feature adds its own.</summary>
public sealed class Templates
{
    private readonly Dictionary<SceneId, Func<SceneSBase>> _screens = [];
    private readonly Dictionary<DialogId, (Func<DialogBase> Build, SceneId[] HeldBy)> _dialogs = [];

    /// <summary>Registers the engine scene of a group: its manager, its dialog manager and any further roots.</summary>
    public void Group(SceneId group, Func<SceneSManager> build, Action<Scene>? addRoots = null) =>
        Host.Current.Scenes.Register(group.GroupSceneName, scene =>
        {
            var manager = scene.Add(build());
            manager.SetSceneSList(_screens.Where(screen => screen.Key.Group == group).ToDictionary());
            scene.MainCamera = manager.GetMainCamera();
            scene.Add(new SceneDialogManager()).SetDialogList(_dialogs
                .Where(dialog => dialog.Value.HeldBy is [] || dialog.Value.HeldBy.Contains(group))
                .ToDictionary(dialog => dialog.Key, dialog => dialog.Value.Build));
            addRoots?.Invoke(scene);
        });

    public void Screen(SceneId id, Func<SceneSBase> build) => _screens[id] = build;

    /// <summary>A dialog that names no scene group is held by all.</summary>
    public void Dialog(DialogId id, Func<DialogBase> build, params SceneId[] heldBy) => _dialogs[id] = (build, heldBy);

    public IReadOnlyCollection<SceneId> Screens => _screens.Keys;
    public IReadOnlyCollection<DialogId> Dialogs => _dialogs.Keys;
}
