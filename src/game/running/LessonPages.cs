namespace Marbello.Game.Running;

/// <summary>The pages of a lesson on the way to a run: while they are open, only they stand out.</summary>
public static class LessonPages
{
    public static void Open(TutorialManager? overlay, int textId, Action closed)
    {
        DialogTutorial.Open(textId, closed);
        overlay?.Emphasise(false);
    }
}
