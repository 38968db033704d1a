using Marbello.Game.Events;
using Marbello.Game.Running;

namespace Marbello.Driver;

/// <summary>The day's event: reaching it, starting its run, and the dialogs of its stops.</summary>
public static class EventSteps
{
    private const float KilometresPerHour = 3.6f;

    extension(Journey game)
    {
        /// <summary>A player on the event's top screen, on the next day on which that kind of event is open.</summary>
        public static Journey AtEvent(EventKind kind, Action<Call>? arrange = null) =>
            new Journey().OnTheDayOf(kind).WithAccount(call =>
            {
                call.FinishAllLessons();
                arrange?.Invoke(call);
            }).Launch().LogIn().OpenEventTop().Synced();

        /// <summary>Turns the calendar on until that kind of event is open.</summary>
        public Journey OnTheDayOf(EventKind kind)
        {
            while (game.Server.Masters.EventOn(DateOnly.FromDateTime(game.Calendar.Now)).Type != kind)
                game.Calendar.Advance(TimeSpan.FromDays(1));
            return game;
        }

        /// <summary>From the event's top screen to the running screen.</summary>
        public Journey StartEventRun(int formationPages = 0, bool left = true) =>
            game.Click("イベントに挑戦").ChooseFormation(formationPages).Depart(left);

        /// <summary>Waits for a dialog, and presses a button until the dialog has gone.</summary>
        public Journey ClickThrough(DialogId dialog, string button)
        {
            var open = game.Expect(dialog).Then(() => DialogController.Instance.OpenDialogs[^1]);
            return game.Until(() =>
            {
                if (!open.IsClose && game.CanClick(button))
                    game.Click(button);
                return !DialogController.Instance.OpenDialogs.Contains(open);
            }, what: $"{dialog} to close");
        }

        /// <summary>On a time table: creeps along until full power will only just do, then stops at the next station.</summary>
        public Journey StopOnTime(int targetSeconds)
        {
            var (train, clock) = (game.PullLever(1).Train, game.Find<TimeTableEvent>());
            return game.DriveUntil(() => clock.GetElapsedTime + QuickestRun(train) >= targetSeconds).StopAtNextStation();
        }
    }

    /// <summary>The seconds to the next mark at full power, with the brake put on at the last moment.</summary>
    private static float QuickestRun(TrainManager train)
    {
        var pull = train.GetMasterTrainData.acceleration / KilometresPerHour;
        var brake = pull + train.GetMasterTrainData.brake_point / KilometresPerHour;
        var (speed, way) = (train.GetSpeed / KilometresPerHour, train.NextStationDistance);
        var peak = MathF.Min(
            train.MaxSpeed / KilometresPerHour, MathF.Sqrt((2 * pull * way + speed * speed) * brake / (pull + brake)));
        var cruise = way - (peak * peak - speed * speed) / (2 * pull) - peak * peak / (2 * brake);
        return (peak - speed) / pull + cruise / peak + peak / brake;
    }
}
