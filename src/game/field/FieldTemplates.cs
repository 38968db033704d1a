namespace Marbello.Game.Field;

/// <summary>The game scene, and the editor's screen and dialogs.</summary>
public static class FieldTemplates
{
    public static void Register(Templates templates) => templates.Group(SceneId.Game, () => new GameSceneManager());
}
