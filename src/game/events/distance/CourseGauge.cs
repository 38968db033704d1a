/*
 * Draws a course as a horizontal meter with a station plate at either end, and moves a train along
 * it. Lay comes first: it stores the goal that all positions are measured against, and it adds the
 * plates and marks, so it is meant to run once. Show can then be called for each new distance.
 */
namespace Marbello.Game.Events;

/// <summary>The way from a distance event's first station to its goal, with a mark for each goal and the train on it.</summary>
public sealed class CourseGauge : Panel
{
    private const float EndWidth = 148;
    private const float TrackLength = 544;

    private readonly Slider _LocationSlider = Kit.Meter(Theme.Green).Sized(TrackLength, 16);
    private readonly Widget _track = new Widget().At(0, -20).Sized(TrackLength, 16);
    private readonly Panel _TrainSlider = new Panel(Theme.Red, Theme.Radius).Sized(48).With(Kit.Icon(Icons.Train, Color.White));
    private int _goal;

    public CourseGauge() : base(Theme.Sky, Theme.Gap) => this.With(_track.With(_LocationSlider, _TrainSlider));

    /// <summary>How far the train has come, from 0 to 1.</summary>
    public float Progress => _LocationSlider.Value;

    public void Lay(MasterEventStationName start, MasterEventStationName end, int goal, IEnumerable<int> marks)
    {
        // Stored before the marks are placed, because XOf reads it.
        _goal = goal;
        this.With(
            new StationPlate(start).Wide(EndWidth).At(Anchor.Left, Theme.Gap),
            new StationPlate(end).Wide(EndWidth).At(Anchor.Right, -Theme.Gap));
        foreach (var metres in marks)
        {
            var mark = new Panel(Color.White, Round) { Border = (Theme.Green, 4) }.Sized(22);
            _track.Add(mark.At(XOf(metres), 0).With(Kit.Small($"{metres / 1000}km").At(0, -22)));
        }
    }

    public void Show(long metres)
    {
        _LocationSlider.Value = Share(metres);
        _TrainSlider.At(XOf(metres), 40);
    }

    /// <summary>
    /// The cap at 1 keeps the train at the end once the goal is passed. Without a goal, as before
    /// Lay, the share is 0.
    /// </summary>
    private float Share(long metres) => _goal > 0 ? Math.Min(1, (float)metres / _goal) : 0;

    /// <summary>
    /// Offsets count from the middle of the track: with a goal of 10000, 2500 m is a share of 0.25
    /// and lies at (0.25 - 0.5) * 544 = -136.
    /// </summary>
    private float XOf(long metres) => (Share(metres) - 0.5f) * TrackLength;
}
