namespace Marbello.Content.Maps;

/// <summary>Counts the triangles in the heaviest view from the cab, which looks level and so sees the most.</summary>
public static class ViewBudget
{
    /// <summary>What a view may hold, less a train and what the player will add.</summary>
    public const int Triangles = 50_000;

    private const float HalfWidthOfView = 37;
    private const float CellSize = 50;

    public static (int Triangles, TrackEnd Cab) Heaviest(Diorama diorama)
    {
        var cells = diorama.Whole.Triangles.CountBy(face => Vector2.Round(face.Centre.OnPlan / CellSize) * CellSize).ToList();
        float cosine = float.CosPi(HalfWidthOfView / 180);
        return diorama.Site.Map.Pieces.SelectMany(piece => piece.Ends).Select(cab => (Seen(cab), cab)).MaxBy(view => view.Item1);

        int Seen(TrackEnd cab) => cells.Where(cell => Sees(cab, cell.Key - cab.Point.OnPlan)).Sum(cell => cell.Value);

        bool Sees(TrackEnd cab, Vector2 offset) => Vector2.Dot(offset, cab.Forward.OnPlan) >= offset.Length() * cosine;
    }
}
