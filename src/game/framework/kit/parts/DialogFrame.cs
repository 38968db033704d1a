namespace Marbello.Game.Framework;

/// <summary>A dialog's window: a heading over a green band, a body and a row of buttons.</summary>
/// <remarks>It is as high as its body needs. Give it a height to let the body fill it instead.</remarks>
public class DialogFrame : Panel
{
    private const float Inset = 24;
    private const float LeastBodyHeight = 72;
    private const float CloseButtonRoom = 72;

    private readonly Widget _room = new();
    private readonly (Label Title, Panel Band)? _heading;

    public DialogFrame(string title, float width = 560) : this(Kit.Heading(title), width) { }

    /// <summary>Without a title the window has no heading and no band.</summary>
    public DialogFrame(Label? title = null, float width = 560) : base(Theme.Paper, Theme.DialogRadius)
    {
        (Width, Shadow) = (width, 12);
        if (title is not null)
        {
            var band = new Panel(Theme.Green);
            _heading = (title, band);
            Add(title.At(Anchor.Top).FillX(CloseButtonRoom, CloseButtonRoom).High(Theme.HeaderHeight - Theme.Band));
            Add(band.At(Anchor.Top, 0, Theme.Band - Theme.HeaderHeight).FillX().High(Theme.Band));
        }

        this.With(_room, ButtonRow);
    }

    /// <summary>Centred between the heading and the buttons. A label or a column without a width takes the frame's.</summary>
    public Widget? Body
    {
        get;
        init
        {
            if ((field = value) is null)
                return;
            if (field is Label or Column && field.FixedWidth is null)
                field.Stretch |= Axes.Horizontal;
            _room.Add(field);
        }
    }

    /// <summary>A heading whose text is empty takes no room and shows no band, as for a message opened without a title.</summary>
    public bool HeadingOptional { get; init; }

    /// <summary>From left to right: cancel first, the main action last.</summary>
    public IReadOnlyList<Widget> Buttons
    {
        get;
        init => ButtonRow.AddRange(field = value);
    } = [];

    /// <summary>Holds the buttons. Hiding it does not change the frame's size.</summary>
    public Row ButtonRow { get; } = new Row(Inset, Anchor.Center).At(Anchor.Bottom, 0, Inset);

    /// <summary>Adds a cross at the top right.</summary>
    public Action OnClose
    {
        init => Add(Kit.FlatButton(Icons.Close, "閉じる", value).Cancels().At(Anchor.TopRight, -Theme.Gap, -Theme.Band));
    }

    protected override Vector2 NaturalSize
    {
        get
        {
            var body = Body is null || Body.Stretches(Axes.Vertical) ? 0 : Body.Height;
            return new(0, Top + Math.Max(LeastBodyHeight, body) + Bottom);
        }
    }

    private bool Headed => _heading is (var title, _) && (!HeadingOptional || title.Text.Length > 0);

    private float Top => Headed ? Theme.HeaderHeight + Inset : Inset;

    private float Bottom => ButtonRow.Height > 0 ? ButtonRow.Height + 2 * Inset : Inset;

    public override void Arrange()
    {
        if (_heading is (var title, var band))
            title.Active = band.Active = Headed;
        _room.Fill(Inset, Top, Inset, Bottom);
        base.Arrange();
    }
}
