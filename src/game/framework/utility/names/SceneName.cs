/*
 * Holds the scene names as constants and, in the same order, as a list.
 */
namespace Marbello.Game.Framework;

/// <summary>The names of the scenes.</summary>
public static class SceneName
{
    public const string TitleScene = "TitleScene";
    public const string SceneLoadingScene = "SceneLoadingScene";
    public const string HomeScene = "HomeScene";
    public const string GameScene = "GameScene";

    /// <summary>
    /// A new scene goes into both the constants and this list.
    /// </summary>
    public static readonly IReadOnlyList<string> names = [TitleScene, SceneLoadingScene, HomeScene, GameScene];
}
