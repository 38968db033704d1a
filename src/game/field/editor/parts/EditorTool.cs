namespace Marbello.Game.Field;

/// <summary>What the rail and structure tools share: their way to the screen and the field, and their toolbar.</summary>
public abstract class EditorTool : View
{
    private readonly Label _hint = Kit.Body().Font(20).Colored(Color.White).OneLine();
    private MapEdit? _mapEditMain;

    protected EditorTool() => this.Fill();

    protected MapEdit Editor => _mapEditMain ?? throw new InvalidOperationException("The tool has no screen yet.");
    protected MapManager Map => Editor.Map;
    protected CameraManager FieldCamera => Editor.FieldCamera;

    /// <summary>One line that tells what to do next.</summary>
    protected string Hint { set => _hint.Text = value; }

    public void SetMapEditMain(MapEdit mapEdit) => _mapEditMain = mapEdit;

    /// <summary>Makes the tile of the current mode blue.</summary>
    protected static void Light(Button tile, bool on) => tile.Faced(on ? Theme.Blue : Theme.Paper);

    /// <summary>The back button and the mode tiles down the left edge, and the hint.</summary>
    protected Widget Toolbar(Button back, params ReadOnlySpan<Node> tiles) => new Widget().Fill().With(
        back.Cancels().At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
        new Column(Theme.Gap).With(tiles).At(Anchor.TopLeft, Theme.Edge, -96),
        new Row { Kit.Glass().Sized(560, 40).With(_hint.Fill(Theme.Edge, 0, Theme.Edge, 0)) }.At(Anchor.Top, 0, -88)
            .PassThrough());
}
