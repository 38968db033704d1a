/*
 * Turns the day count and the reward id into a message and a picture. OnStart stores the id and
 * words the message, and OnShow draws the picture from the stored id, so they must run in that
 * order.
 */
namespace Marbello.Game.Events;

/// <summary>Names today's login reward. Its button closes the card under it too.</summary>
public sealed class DialogLoginBonusResult : DialogBase
{
    private readonly Label _infoText = Kit.Body();
    private readonly LoginRewardIcon _bonusImage = new();
    private int _objectID;

    public override void OnStart(object? param)
    {
        // With any other parameter no message is set and the id stays 0.
        if (param is not OpenParam reward)
            return;
        // Must precede SetText, which reads this field to name the reward.
        _objectID = reward.objectId;
        _infoText.Text = SetText($"{reward.loginCount}");
    }

    public override void OnShow()
    {
        DebugCommon.Log("BonusResult OnShow");
        // Show adds a new picture to the icon, so this counts on running once for each dialog.
        _bonusImage.Show(_objectID);
    }

    public override object OnEnd()
    {
        DebugCommon.Log("BonusResult OnEnd");
        return new CloseParam();
    }

    protected override Node Layout() => new DialogFrame("ログインボーナス")
    {
        Body = new Column(Theme.Edge)
        {
            new Panel(Theme.Sky, Panel.Round).Sized(144).With(
                _bonusImage.Sized(112),
                Kit.Icon(Icons.Sparkle, Theme.Amber, 40).At(96, 44),
                Kit.Icon(Icons.Sparkle, Theme.Amber, 28).At(-92, -36)),
            _infoText.FillX(),
        },
        Buttons = [Kit.Primary("OK", OnClickButton)],
    };

    /// <summary>
    /// Closing this dialog alone would uncover the login card, which has no button to close it.
    /// </summary>
    private static void OnClickButton() => Close(all: true);

    private string SetText(string loginCount) =>
        $"{loginCount}日目のログインボーナスとして\n{LoginRewardIcon.NameOf(_objectID)} を獲得しました！\nプレゼントボックスを確認しましょう！";

    public sealed class OpenParam
    {
        public string info = "";
        public int loginCount;
        public int objectId;
    }

    public sealed class CloseParam : ResultParam;
}
