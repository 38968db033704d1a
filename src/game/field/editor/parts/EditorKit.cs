namespace Marbello.Game.Field;

/// <summary>The small widgets that the editor stands on the field.</summary>
public static class EditorKit
{
    public static readonly Color LandscapeColor = Theme.Green;
    public static readonly Color PopulationColor = Color.Hex(0xE07B24);

    /// <summary>A round button with a white rim, which stands out on any ground.</summary>
    public static T Disc<T>(this T button, IconShape icon, Color face, string name, float size = 48) where T : Button
    {
        (button.Color, button.Radius, button.Border, button.Shadow) = (face, Panel.Round, (Color.White, 3), 5);
        button.Icon = button.Add(Kit.Icon(icon, Color.White, size * 0.58f));
        button.Icon.Weight = 2.6f;
        return button.Sized(size).Named(name);
    }

    public static Button PinButton(IconShape icon, Color face, string name, Action onClick) =>
        new Button(onClick).Disc(icon, face, name, 40).WithEffect();

    /// <summary>A station's name board, with a coloured band.</summary>
    public static Panel Sign(Label name, Color band, float width) =>
        new Panel(Theme.Paper, Theme.Gap) { Shadow = 5 }.Sized(width, 46).With(
        name.Font(20).OneLine().Fill(Theme.Gap, 0, Theme.Gap, 10),
        new Panel(band, 2).At(Anchor.Bottom, 0, 6).FillX(Theme.Gap, Theme.Gap).High(5)).PassThrough();

    public static Row Points(IconShape icon, Color color, Label value, float iconSize = 20) =>
        new(2, Anchor.Center) { Kit.Icon(icon, color, iconSize), value };

    /// <summary>The colour of a stock of which none is left.</summary>
    public static readonly Color NoneLeft = new(1, 0, 0);

    /// <summary>Shows how many can still be laid, over how many are owned; in red if none is left.</summary>
    public static void ShowStock(this Label label, UserObjectData? owned, Color color)
    {
        var remaining = owned?.remain_count ?? 0;
        (label.Text, label.Color) = ($"{remaining:#,0}/{owned?.have_count ?? 0:#,0}", remaining == 0 ? NoneLeft : color);
    }
}
