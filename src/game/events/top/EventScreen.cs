namespace Marbello.Game.Events;

/// <summary>A page about the event that is open. If that has ended meanwhile, it says so and goes back.</summary>
public abstract class EventScreen : PageScreen
{
    /// <summary>Null when the event that the player entered is no longer the first of the list.</summary>
    protected ResponseEventList.EventInfo? EventInfo { get; } =
        UserDataManager.Instance.EventInfoList is [var open, ..] && open.event_id == CurrentEvent.Id ? open : null;

    public override void OnShowing()
    {
        if (EventInfo is null)
            DialogOK.Tell(GlobalText.Get(GlobalTextId.TRAIN_RUNNING.NON_EVENT), _ => SceneController.Instance.BackScene());
    }
}
