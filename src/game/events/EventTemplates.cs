/*
 * Ties the event scene and dialog ids to the classes that serve them. Each entry passes a factory
 * instead of an instance, so nothing is built during registration and each call of a factory
 * yields a fresh object without the state of an earlier one. The stamp rally and time table
 * dialogs are registered for Home as well as Game, the other dialogs for Game alone.
 */
namespace Marbello.Game.Events;

/// <summary>The event's front page and ranking, and the dialogs of the three kinds of event run.</summary>
public static class EventTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.EventTop, () => new EventTop());
        templates.Screen(SceneId.EventRanking, () => new EventRanking());
        templates.Dialog(DialogId.DialogEventDistanceStopBonus, () => new DialogEventDistanceStopBonus(), SceneId.Game);
        templates.Dialog(DialogId.DialogEventDistanceResult, () => new DialogEventDistanceResult(), SceneId.Game);
        templates.Dialog(DialogId.DialogEventStampRallyEffect, () => new DialogEventStampRallyEffect(), SceneId.Game);
        templates.Dialog(DialogId.DialogEventStampRally, () => new DialogEventStampRally(), SceneId.Game, SceneId.Home);
        templates.Dialog(DialogId.DialogEventStampRallyResult, () => new DialogEventStampRallyResult(), SceneId.Game);
        templates.Dialog(DialogId.DialogTimeTableEvent, () => new DialogTimeTableEvent(), SceneId.Game, SceneId.Home);
        templates.Dialog(DialogId.DialogTimeTableEventResult, () => new DialogTimeTableEventResult(), SceneId.Game);
    }
}
