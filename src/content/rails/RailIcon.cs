/*
 * Draws a piece as SVG by stacking strokes along its lines. Svg asks Path for the centre line,
 * used for bed and sleepers, and for two copies shifted by 8 to either side, used for the rails.
 * Path flattens the points with Sketch, fits them into a square above the caption and writes them
 * as path data.
 */
using System.Text;
using static System.FormattableString;

namespace Marbello.Content.Rails;

/// <summary>
/// A piece's picture: a plan of its lines with its size written below, as pieces of one kind differ in little else.
/// </summary>
public static class RailIcon
{
    private const int Side = 192;
    private const float Room = 124;

    /// <summary>
    /// The drawing's centre. With Room at 124 the lines span 12 to 136 from top to bottom, which
    /// leaves the space below for the caption.
    /// </summary>
    private static readonly Vector2 Middle = new(Side / 2f, 74);

    /// <param name="downward">Shows a ramp as it is laid from the deck.</param>
    public static string Svg(RailPiece piece, bool downward = false)
    {
        string path = Path(piece, downward);
        string bed = piece.IsElevated ? "#F4A92B" : piece.Type == RailType.Normal ? "#C9BBA6" : "#7FB6E0";
        // Lies across the upper end of the line, which at 0.6 of the room starts near y 37.
        string buffer = piece.Category == RailCategory.BufferStop
            ? """<rect x="70" y="38" width="52" height="14" rx="4" fill="#DD4A3C" stroke="none"/>"""
            : "";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">
              <g fill="none" stroke-linejoin="round">
                <path d="{path}" stroke="{bed}" stroke-width="42"/>
                <path d="{path}" stroke="#77604C" stroke-width="32" stroke-dasharray="5 6" stroke-dashoffset="-3"/>
                <path d="{Path(piece, downward, -8)} {Path(piece, downward, 8)}" stroke="#1F2D3D" stroke-width="7"/>
                <path d="{Path(piece, downward, -8)} {Path(piece, downward, 8)}" stroke="#FFFFFF" stroke-width="3"/>
                {buffer}
              </g>
              <text x="{Middle.X}" y="182" text-anchor="middle" font-family="M PLUS 1" font-weight="bold" font-size="34"
                fill="#1F2D3D">{Caption(piece, downward)}</text>
            </svg>
            """;
    }

    /// <summary>
    /// Curves are named by radius and other plain pieces by length, so an elevated curve of size
    /// 140 reads 高架R140.
    /// </summary>
    private static string Caption(RailPiece piece, bool downward) => piece.Category switch
    {
        RailCategory.Ramp => downward ? "下り坂" : "上り坂",
        RailCategory.Branch => piece.Style == "left" ? "左分岐" : "右分岐",
        RailCategory.BufferStop => "車止め",
        _ => (piece.IsElevated ? "高架" : "") + (piece.IsCurve ? Invariant($"R{piece.Size}") : Invariant($"{piece.Length}m")),
    };

    private static string Path(RailPiece piece, bool downward, float toTheRight = 0)
    {
        Vector2[][] lines = [.. piece.Lines.Select(line => Array.ConvertAll(line, point => Sketch(piece, point, downward)))];
        // Measured over all lines together, so that both ways of a branch keep their places
        // relative to each other.
        var (min, max) =
            (lines.SelectMany(line => line).Aggregate(Vector2.Min), lines.SelectMany(line => line).Aggregate(Vector2.Max));
        // The longer side decides, which keeps the proportions. Stroke widths and the shift to the
        // side are not counted.
        float scale = Room * ShareOfRoom(piece) / Math.Max(max.X - min.X, max.Y - min.Y);

        var path = new StringBuilder();
        foreach (var line in lines)
        {
            for (int i = 0; i < line.Length; i++)
            {
                // The direction between the neighbours on both sides, which keeps the rails even
                // through a bend. At either end the point itself replaces the missing neighbour.
                var forward = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
                // The shift is added after scaling, so the rails are equally far apart in every
                // icon.
                var point = Middle + (line[i] - (min + max) / 2) * scale + forward.ToTheRight * toTheRight;
                // Each line opens with its own M, so separate lines are not joined. Invariant
                // keeps the decimal point whatever the machine's culture.
                path.Append(Invariant($"{(i == 0 ? 'M' : 'L')}{point.X:0.#} {point.Y:0.#}"));
            }
        }
        return path.ToString();
    }

    /// <summary>
    /// Makes sizes comparable between icons: a curve of 70 fills half the room, one of 140 all of
    /// it. Straights go by the root, so one of 45 still gets half of what 180 gets.
    /// </summary>
    private static float ShareOfRoom(RailPiece piece) => piece.Category switch
    {
        RailCategory.Curve or RailCategory.ElevatedCurve => piece.Size / 140f,
        RailCategory.Straight or RailCategory.ElevatedStraight => MathF.Sqrt(piece.Size / 180f),
        RailCategory.BufferStop => 0.6f,
        _ => 1,
    };

    /// <summary>From above with the piece leading up the page; a ramp from the side, its rise overdrawn.</summary>
    private static Vector2 Sketch(RailPiece piece, Vector3 point, bool downward) => piece.Category switch
    {
        RailCategory.Ramp => new(downward ? -point.Z : point.Z, -9 * point.Y),
        _ when piece.IsCurve => new(-point.Z, -point.X),
        _ => new(-point.X * 1.4f, point.Z),
    };
}
