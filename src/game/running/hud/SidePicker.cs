namespace Marbello.Game.Running;

/// <summary>A left and a right button, with a frame round the one that is chosen.</summary>
public sealed class SidePicker : Widget
{
    private const float FrameGap = 6;

    private readonly Panel _selectFrame = new(Color.Clear, Theme.Radius + FrameGap) { Border = (Color.White, 4) };

    public SidePicker()
    {
        LeftButton = Kit.Tile(Icons.ArrowLeft, "ひだり").At(Anchor.Left);
        RightButton = Kit.Tile(Icons.ArrowRight, "みぎ").At(Anchor.Right);
        this.Sized(2 * LeftButton.Width + 3 * Theme.Gap, LeftButton.Height)
            .With(LeftButton, RightButton, _selectFrame.PassThrough());
        _selectFrame.Size = LeftButton.Size + new Vector2(2 * FrameGap);
        IsLeft = true;
    }

    public Button LeftButton { get; }
    public Button RightButton { get; }

    public bool IsLeft
    {
        get;
        set
        {
            field = value;
            _selectFrame.Position = (value ? LeftButton : RightButton).Position;
            LeftButton.Faced(value ? Theme.Amber : Theme.Paper);
            RightButton.Faced(value ? Theme.Paper : Theme.Amber);
        }
    }

    /// <summary>Lets the arrows on the buttons point as those on a map do.</summary>
    public void TurnArrows(float degrees)
    {
        LeftButton.Icon?.Turned(degrees);
        RightButton.Icon?.Turned(degrees);
    }
}
