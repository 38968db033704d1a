namespace Marbello.Game.Framework;

public static partial class Kit
{
    private const float ButtonWidth = 200;
    private const float SmallButtonWidth = 128;
    private const float CaptionMargin = 12;

    /// <summary>The one main action of a screen or dialog.</summary>
    public static Button Primary(string text, Action? onClick = null, IconShape? icon = null) =>
        Button(text, onClick, Theme.Green, icon);

    /// <summary>Cancel, close or no.</summary>
    public static Button Secondary(string text, Action? onClick = null, IconShape? icon = null) =>
        Button(text, onClick, Theme.Steel, icon).Cancels();

    /// <summary>What cannot be undone.</summary>
    public static Button Danger(string text, Action? onClick = null, IconShape? icon = null) =>
        Button(text, onClick, Theme.Red, icon);

    /// <summary>A small paper button for a lesser action.</summary>
    public static Button Plain(string text, Action? onClick = null, IconShape? icon = null) =>
        Button(text, onClick, Theme.Paper, icon).Compact();

    /// <summary>A button in any colour of the theme, wide enough for its text.</summary>
    public static Button Button(string text, Action? onClick, Color face, IconShape? icon = null) =>
        new Button(onClick).Dressed(face, text, icon).WithEffect();

    /// <summary>A square button with an icon. The name says what it does.</summary>
    public static Button IconButton(IconShape icon, string name, Action? onClick = null, Color? face = null)
    {
        var button = new Button(onClick).Faced(face ?? Theme.Paper).Sized(Theme.ButtonHeight).Named(name).WithEffect();
        button.Icon = button.Add(Icon(icon, Theme.TextOn(button.Color)).At(0, Theme.Lip / 2));
        return button;
    }

    /// <summary>An icon that is a button, without a face.</summary>
    public static Button FlatButton(IconShape icon, string name, Action? onClick = null, Color? color = null)
    {
        var button = new Button(onClick) { Radius = Theme.Radius }.Sized(Theme.SmallButtonHeight).Named(name).WithEffect();
        button.Icon = button.Add(Icon(icon, color));
        return button;
    }

    /// <summary>A paper button with a coloured icon above its text.</summary>
    public static Button Tile(IconShape icon, string text, Action? onClick = null, Color? color = null)
    {
        var button = new Button(onClick).Faced(Theme.Paper).Sized(136, 94).WithEffect();
        button.Icon = button.Add(Icon(icon, color, 42).At(0, 16));
        button.Caption = button.Add(Strong(text).Font(20).OneLine().FillX(4, 4).High(28).At(0, -22));
        return button;
    }

    /// <summary>A tile for the edge of the 3D view.</summary>
    public static Button SmallTile(IconShape icon, string text, Action? onClick = null, Color? color = null)
    {
        var button = Tile(icon, text, onClick, color).Sized(96, 78);
        button.Icon?.Sized(32).At(0, 14);
        button.Caption?.Font(Theme.SmallSize).At(0, -18);
        return button;
    }

    /// <summary>The large green button that starts a run.</summary>
    public static Button Hero(IconShape icon, string text, Action? onClick = null)
    {
        var button = Primary(text, onClick, icon).Sized(240, 116);
        button.Icon?.Sized(68);
        button.Caption?.Font(42);
        return button;
    }

    /// <summary>A card that can be clicked; add its content as children.</summary>
    public static Button CardButton(Action? onClick = null) =>
        new Button(onClick) { Color = Theme.Paper, Radius = Theme.Radius }.WithEffect(zoom: 1);

    /// <summary>An unseen, silent button that fills its parent.</summary>
    public static Button TapArea(Action? onClick = null) => new Button(onClick) { Highlights = false }.Fill();

    extension<T>(T button) where T : Button
    {
        /// <summary>Gives a button of any class the rounded face with its lip.</summary>
        public T Faced(Color face)
        {
            var plain = face == Theme.Paper;
            (button.Color, button.Radius, button.Lip) = (face, Theme.Radius, Theme.Lip);
            button.LipColor = plain ? Theme.Line : null;
            button.Border = plain ? (Theme.Line, 1) : default;
            button.DisabledColor = plain ? Theme.Ground : Theme.Disabled;
            button.Caption?.Color = Theme.TextOn(face);
            button.Icon?.Color = Theme.TextOn(face);
            return button;
        }

        /// <summary>Gives a button of any class a face, a caption and a size to suit it.</summary>
        public T Dressed(Color face, string text, IconShape? icon = null)
        {
            var caption = button.Caption = Strong(text).OneLine();
            button.Icon = icon is null ? null : Icon(icon, size: 28);
            button.Faced(face).Sized(WidthFor(button, ButtonWidth), Theme.ButtonHeight);
            Widget content = button.Icon is null ? caption : new Row(Theme.Gap, Anchor.Center) { button.Icon, caption };
            return button.With(content.Fill(CaptionMargin, 0, CaptionMargin, Theme.Lip));
        }

        /// <summary>The smaller size, for tool rows and list cells.</summary>
        public T Compact()
        {
            button.Caption?.Font(20);
            button.Icon?.Sized(24);
            return button.Sized(WidthFor(button, SmallButtonWidth), Theme.SmallButtonHeight);
        }

        /// <summary>Makes it swell and sound when pressed.</summary>
        public T WithEffect(float zoom = ButtonEffect.DefaultZoom)
        {
            button.Attach(new ButtonEffect { zoomMax = zoom });
            return button;
        }

        /// <summary>Gives it the sound of going back.</summary>
        public T Cancels()
        {
            button.Get<ButtonEffect>()?._soundIsDecision = false;
            return button;
        }

        public T Silent()
        {
            button.Get<ButtonEffect>()?._soundFlag = false;
            return button;
        }
    }

    private static float WidthFor(Button button, float least)
    {
        var text = Strong(button.Text).Font(button.Caption?.FontSize ?? Theme.ButtonSize).Width;
        var icon = button.Icon is null ? 0 : button.Icon.Width + Theme.Gap;
        return Math.Max(least, MathF.Ceiling((text + icon + 3 * CaptionMargin) / Theme.Gap) * Theme.Gap);
    }
}
