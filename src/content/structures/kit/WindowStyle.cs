namespace Marbello.Content.Structures;

/// <summary>How windows are set in a wall: about one to a bay, each of this size. A width of 0 fills the bay.</summary>
public sealed record WindowStyle(float Bay, float Width, float Height, Paint Glass, Paint? Frame = null)
{
    public static readonly WindowStyle Cottage = new(3.4f, 1.4f, 1.25f, Finish.Glass, Works.White);
    public static readonly WindowStyle Punched = new(3.8f, 1.75f, 1.6f, Finish.Glass);
    public static readonly WindowStyle Ribbon = new(11, 0, 1.7f, Finish.Glass);
    public static readonly WindowStyle Screens = new(4.4f, 0, 1.7f, Finish.PaperScreen);
}
