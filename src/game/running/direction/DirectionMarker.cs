namespace Marbello.Game.Running;

/// <summary>Two arrows along the track at the train's place, of which the chosen one is lit.</summary>
public sealed class DirectionMarker : Widget
{
    private const float Reach = 84;
    private const string Outline = "M1.5 7.5h11v-5L23 12 12.5 21.5v-5h-11z";

    private static readonly IconShape Arrow = new("", Outline);
    private static readonly IconShape Rim = new(Outline);

    private readonly Icon _left = Way().Turned(180).At(-Reach, 0);
    private readonly Icon _right = Way().At(Reach, 0);
    private readonly Label _leftName = Kit.Strong("左").At(-Reach, 0);
    private readonly Label _rightName = Kit.Strong("右").At(Reach, 0);

    public DirectionMarker() => this.PassThrough().With(_left, _right, _leftName, _rightName);

    public bool IsLeft { set => (_left.Color, _right.Color) = value ? (Theme.Amber, Color.White) : (Color.White, Theme.Amber); }

    /// <summary>The turn, from -90 up to 90 degrees, that lays the arrows along a line with this heading.</summary>
    public static float TurnFor(float heading) => (heading + 360 + 90) % 180 - 90;

    /// <summary>Lays the arrows along a line, and gives the turn that this took.</summary>
    public float Align(float heading)
    {
        var turn = TurnFor(heading);
        DebugCommon.Log($"dir:{turn}");
        this.Turned(turn);
        _leftName.Turned(-turn);
        _rightName.Turned(-turn);
        return turn;
    }

    private static Icon Way() => new(Arrow, 104, Color.White) { new Icon(Rim, 104, Theme.Ink) { Weight = 0.8f } };
}
