namespace Marbello.Protocol;

/// <summary>One line of a kind of rail piece in the piece's own frame: its ends and the length that a train runs on it.</summary>
public sealed record RailLineShape(
    int RailId, int Line, float FirstX, float FirstY, float FirstZ, float LastX, float LastY, float LastZ, float Length)
{
    public const string Table = "rail_line";

    public Vector3 First => new(FirstX, FirstY, FirstZ);

    public Vector3 Last => new(LastX, LastY, LastZ);
}
