/*
 * Reads the lesson sites on first use, then reuses that list.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    public IReadOnlyList<LessonSiteRow> LessonSites => field ??= Rows<LessonSiteRow>("lesson_site");
}
