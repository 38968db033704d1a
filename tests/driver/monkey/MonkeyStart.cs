namespace Marbello.Driver;

/// <summary>The states in which a monkey is given the game.</summary>
public enum MonkeyStart
{
    FreshInstall,
    FirstTutorial,
    EditorLessons,
    DistanceDay,
    StampRallyDay,
    TimeTableDay,
}
