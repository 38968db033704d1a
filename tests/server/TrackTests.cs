namespace Marbello.Server.Tests;

public sealed class TrackTests : ServerTest
{
    private const int Station = 240001;
    private const int Straight90 = 210002;

    /// <summary>Two stations with two straights of 90 m between them, laid along z; turned, they lie along x.</summary>
    /// <param name="shift">How far the second station lies off its joint, in world units.</param>
    [Theory]
    [InlineData(0, 0, 180.0)]
    [InlineData(90, 0, 180.0)]
    [InlineData(270, 0, 180.0)]
    [InlineData(0, 0.4, 180.0)]
    [InlineData(0, 0.5, null)]
    public void The_gap_between_two_pieces_is_the_track_between_them_where_their_ends_meet(
        float rotation, float shift, double? gap)
    {
        (int Id, float Along)[] pieces = [(Station, 0), (Straight90, -180), (Straight90, -270), (Station, -450 - shift)];
        var layout = pieces.Select((piece, index) =>
        {
            // A piece's own z turns with it: by -rotation about the vertical, +z goes to (-sin, 0, cos) of the world.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-rotation));
            var world = new Vector3(piece.Along * sin, 0, piece.Along * cos);
            var entry = Layouts.Piece(piece.Id, layoutId: index + 1, x: -world.X, z: world.Z);
            entry.rotation = rotation;
            return entry;
        }).ToArray();

        var graph = TrackBounds.Graph(Masters, layout);

        Assert.Equal(gap, graph.Gap(1, 4) is { } metres ? Math.Round(metres) : null);
        Assert.Equal((0.0, 90.0), (graph.Gap(4, 4), Math.Round(graph.Gap(1, 3) ?? 0)));
        Assert.True(graph.Find(1) is { IsStation: true, Lines: 1, Length: 270 });
    }
}
