/*
 * Builds the home scene's header on a base that supplies the back button, the title and the tools
 * area. The labels and counters are kept in fields, so that their values can be set after
 * construction. The back button and the repair clock start hidden, and SetTitle divides the title
 * area between the screen's title and the player's name.
 */
namespace Marbello.Game.Home;

public sealed partial class HomeHeader
{
    private readonly Label _userNameText = Kit.Heading().Verbatim().Aligned(Anchor.Left);
    private readonly Label _trainTimeText = Kit.Figure(size: 20).Colored(Theme.Red);
    private readonly Label _trainNumText;
    private readonly Counter _trainPointText = new(Coin.Bonus());
    private readonly Counter _kivopathText = new Counter(Coin.Ticket()).Wide(160);
    private readonly Row _repairClock = new Row(Theme.Gap / 2).Hidden();
    private readonly Button _menuButton;

    public HomeHeader(Action onBack, Action onMenu) : base("", onBack)
    {
        var ready = new Counter(Kit.Icon(Icons.Train, Color.White, 26)).Wide(104);
        (_trainNumText, _menuButton) = (ready.Label, Kit.FlatButton(Icons.Menu, "メニュー", onMenu));
        BackButton.Silent();
        Title.Add(_userNameText.FillX());
        _repairClock.With(Kit.Icon(Icons.Wrench, Theme.Red, 22), _trainTimeText);
        Tools.With(_repairClock, ready, _trainPointText, _kivopathText, _menuButton);
        ShowBackButton(false);
    }

    /// <summary>The player's name is the heading of a screen without one, and else a small line above it.</summary>
    public void SetTitle(string title)
    {
        Title.Text = title;
        // A title starts 20 units down, which leaves the small name its line above; an empty one
        // takes the full height.
        Title.Font(26).FillY(top: title == "" ? 0 : 20);
        // Both branches set font, colour, anchor and height, because the one label is reused and
        // would otherwise keep what the other branch gave it.
        if (title == "")
            _userNameText.Font(Theme.HeadingSize).Colored(Theme.Ink).At(Anchor.Center).High(48);
        else
            _userNameText.Font(15).Colored(Theme.Slate).At(Anchor.Top, 0, 17).High(22);
    }
}
