using System.Globalization;

namespace Marbello.Game.Events;

/// <summary>The login card. It stamps today's cell and opens the result over itself; it has no button of its own.</summary>
public sealed partial class DialogLoginBonus : DialogBase
{
    private const string PicturePackage = "2D/" + GameDefs.ASSETS_LOGIN_BONUS_NAME;
    private const int LastPictureType = 2;

    /// <summary>The seconds for which a card without a cell for today stays.</summary>
    private const float GlanceSeconds = 1.5f;

    private readonly List<BonusObjectControll> _bonusObjectTable = [];
    private LoginBonusData _loginbonusData = new();

    /// <summary>The cell of today, counted from 1.</summary>
    private int _loginCount;

    private int _loginBonusType;
    private int _loginBonusId;

    public override void OnStart(object? param)
    {
        DebugCommon.Log("LoginBonus OnStart");
        var card = param as OpenParam ?? new();
        (_loginBonusId, _loginBonusType) = (card.loginBonusId, Math.Min(card.loginBonusType, LastPictureType));
        var bonuses = UserDataManager.Instance.LoginBonusData.logionBonusDataDic;
        _loginbonusData = bonuses.GetValueOrDefault(_loginBonusId) ?? new();
        if (MasterDataManager.Instance.GetLoginBonusTextData(_loginBonusId).text_data is { Length: > 0 } title)
            _titleText.Text = title;
        foreach (var reward in _loginbonusData.reward_list)
            _bonusObjectTable.Add(_bonusObject.Add(new BonusObjectControll(reward).Fill()));
    }

    public override void OnShow()
    {
        DebugCommon.Log("LoginBonus OnShow");
        foreach (var cell in _bonusObjectTable)
            cell.GetObjectIconImage.Show(cell.Reward.reward_id);
        Run(LoadPictures());
    }

    public override void OnShowing()
    {
        DebugCommon.Log("LoginBonus OnShowing");
        var count = _loginbonusData.login_count;
        var listed = _bonusObjectTable.FindIndex(cell => cell.Reward.reward_day == count);
        _loginCount = listed >= 0 ? listed + 1 : count;
        var today = _bonusObjectTable.ElementAtOrDefault(_loginCount - 1);
        // Without a cell for today, every cell would count as before today; a reward of a later day would be stamped.
        var earlier = today is null
            ? _bonusObjectTable.Where(cell => cell.Reward.reward_day < count)
            : _bonusObjectTable.TakeWhile(cell => cell != today);
        foreach (var cell in earlier)
            cell.DrawStamp(true);
        // A card without a cell for today has no stamp to end and so no result to open, and it has no button of its own:
        // it would stay over the home screen for good. It closes by itself after a glance instead.
        Run(today is null ? CloseSoon() : today.StampAnim(() => EndStampAnim(today)));
    }

    public override void OnHide() => DebugCommon.Log("LoginBonus OnHide");

    public override object OnEnd()
    {
        DebugCommon.Log("LoginBonus OnEnd");
        return new CloseParam();
    }

    private Steps LoadPictures()
    {
        yield return Packages.Load(AssetUseType.Home, PicturePackage);
        _backGroundImage.Sprite = Picture(GameDefs.ASSETS_LOGIN_BONUS_FILENAME);
        _TitleBGImage.Sprite = Picture(GameDefs.ASSETS_LOGIN_BONUS_TITLE_BG);
    }

    private Sprite? Picture(string nameFormat) =>
        Packages.Take<Sprite>(PicturePackage, string.Format(CultureInfo.InvariantCulture, nameFormat, _loginBonusType));

    private void EndStampAnim(BonusObjectControll today) => DialogController.Instance.CreateDialog(
        DialogId.DialogLoginBonusResult,
        new DialogLoginBonusResult.OpenParam { loginCount = _loginbonusData.login_count, objectId = today.Reward.reward_id });

    private Steps CloseSoon()
    {
        yield return Wait.Seconds(GlanceSeconds);
        yield return Wait.Until(() => DialogController.Instance.OpenDialogs[^1] == this);
        Close();
    }

    public sealed class OpenParam
    {
        public int loginBonusType;
        public int loginBonusId;
    }

    public sealed class CloseParam : ResultParam;
}
