namespace Marbello.Server;

/// <summary>The lessons that a player has finished. A finished lesson never comes back.</summary>
public sealed class TutorialProgress
{
    private static readonly int[] SideLessons =
    [
        UserTutorial.TUTORIAL_STATE_SHOP_END, UserTutorial.TUTORIAL_STATE_FREE_END, UserTutorial.TUTORIAL_STATE_MAP_RELEASE_END,
    ];

    /// <summary>The last digit is the step of the main lessons; each side lesson sets a higher digit to 1.</summary>
    [JsonInclude]
    public int Id { get; private set; }

    /// <summary>One of the <c>TUTORIAL_STATE_</c> values below 10.</summary>
    public int Step => Id % 10;

    /// <summary>The guided first run is not over: its formation must stay ready, and it starts at the first station.</summary>
    public bool IsFirstRun => Step == UserTutorial.TUTORIAL_STATE_START;

    /// <summary>Adds the lessons of an id that the client posts to those already finished.</summary>
    public void Reach(int id)
    {
        var step = id % 10;

        // No lesson ends on step 8, and the id 1108 would stop the client from loading the tutorial's texts.
        if (id < 0 || step == UserTutorial.TUTORIAL_STATE_MAP_STURCTUR_END || id != step + SideLessonsOf(id).Sum())
            throw Refusal.Invalid();
        Id = Math.Max(step, Step) + SideLessonsOf(id).Union(SideLessonsOf(Id)).Sum();
    }

    private static IEnumerable<int> SideLessonsOf(int id) => SideLessons.Where(lesson => id / lesson % 10 == 1);
}
