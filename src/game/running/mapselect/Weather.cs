namespace Marbello.Game.Running;

/// <summary>The weather of a run. <see cref="UserRunningData.Weather"/> holds its number.</summary>
public enum Weather { Fine, Cloud, Rain, Snow }
