namespace Marbello.Game.Framework;

/// <summary>A screen that was entered, and the parameter it was entered with.</summary>
public sealed record SceneHistory(SceneId SceneId, object? Param);
