namespace Marbello.Game.Home;

/// <summary>The pieces that the menu's pages have in common.</summary>
internal static class MenuKit
{
    public const float Inset = 24;

    /// <summary>A white icon on a coloured plate, like a station's sign.</summary>
    public static Panel Sign(IconShape icon, Color color, float side) =>
        new Panel(color, side / 4).Sized(side).PassThrough().With(Kit.Icon(icon, Color.White, side * 0.6f));

    /// <summary>A card with a heading over a rule, and its lines below.</summary>
    public static Panel Section(IconShape icon, string heading, params ReadOnlySpan<Node> lines) => Kit.Card().Fill().With(
        new Column(Theme.Edge)
        {
            new Row(12) { Kit.Icon(icon, Theme.Green), Kit.Heading(heading) }.FillX(),
            Kit.Rule(),
        }.Fill(Inset).With(lines));

    /// <summary>A name with its value on a recessed line.</summary>
    public static Panel Fact(string name, Label value) => Kit.Well().FillX().High(88).With(
        Kit.Small(name).At(Anchor.TopLeft, Theme.Edge, -12),
        value.Verbatim().Aligned(Anchor.Left).At(Anchor.Bottom, 0, Theme.Gap).FillX(Theme.Edge, Theme.Edge).High(44));

    public static Panel PlayerIdFact() =>
        Fact("プレイヤーID", Kit.Heading(FormattableString.Invariant($"{PlayerPrefsData.UserID:#,##0}")));

    /// <summary>A row along the bottom of a page: its own way back, and its main action.</summary>
    public static Row Footer(Button main) =>
        new Row { Kit.Secondary("戻る", OnClickBackButton), Kit.Spring(), main }.At(Anchor.Bottom).FillX();

    private static void OnClickBackButton() => SceneController.Instance.BackScene();
}
