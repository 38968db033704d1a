/*
 * Picks camera positions by a piece's category, each measured along its first line and then to the
 * side, with negative offsets on the left. Pieces that match no rule get an empty array.
 */
namespace Marbello.Content.Rails;

/// <summary>Where the lineside cameras stand. They look level, so each is about as high as a train's windows.</summary>
public static class RailCameras
{
    private const float EyeLevel = 3;
    private const int ShortestWithCamera = 180;

    public static Vector3[] Of(RailPiece piece) => piece.Category switch
    {
        RailCategory.Station => [Beside(piece, 0.08f, 11), Beside(piece, 0.86f, -4.5f)],
        RailCategory.Bridge => [Beside(piece, 0.5f, 38)],
        RailCategory.Tunnel => [Beside(piece, 1, 10) - Vector3.UnitZ * 24],
        RailCategory.Joint => [Beside(piece, 0.7f, 11)],
        _ when piece.IsCurve => [Beside(piece, 0.5f, -12)],
        _ when piece.Type == RailType.Normal && piece.Size >= ShortestWithCamera => [Beside(piece, 0.5f, 13)],
        _ => [],
    };

    private static Vector3 Beside(RailPiece piece, float share, float toTheRight)
    {
        var line = new Polyline(piece.Lines[0]);
        return line.Beside(share * line.Length, toTheRight) + Vector3.UnitY * EyeLevel;
    }
}
