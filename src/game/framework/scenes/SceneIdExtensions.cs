namespace Marbello.Game.Framework;

/// <summary>What a screen id says about its scene.</summary>
public static class SceneIdExtensions
{
    private const string SCENE_END_NAME = "Scene";

    extension(SceneId id)
    {
        /// <summary>The id of the screen's scene group.</summary>
        public SceneId Group => id - (int)id % GameDefs.SCENE_ChANGE_NUM;

        /// <summary>The name of the engine scene that holds the screen.</summary>
        public string GroupSceneName => id.Group + SCENE_END_NAME;
    }
}
