namespace Marbello.Game.Collection;

/// <summary>A screen that draws: it checks balance and garage room, asks, rolls and shows the result.</summary>
public abstract class DrawScreen : PageScreen
{
    /// <summary>Set by a draw button until the player backs out. A failed roll leaves it set.</summary>
    private bool _onClickButton;

    protected static UserDataManager User => UserDataManager.Instance;

    public override void OnEnd() => DebugCommon.Log($"{GetType().Name} OnEnd");

    /// <summary>Back from there leads past the gacha screen.</summary>
    protected static void LeaveFor(SceneId screen)
    {
        SceneController.Instance.PopSelectHistory(SceneId.Gacha);
        SceneController.Instance.NextScene(screen);
    }

    protected void BeginDraw(MasterGachaInfoData row, string name)
    {
        if (_onClickButton)
            return;

        var price = new Price(row.consume_type, row.price);
        _onClickButton = !(price.IsTooHigh && price.InBonusPoints);
        if (price.IsTooHigh && price.InBonusPoints)
            price.TellShortage(titled: false);
        else if (price.IsTooHigh)
            price.TellShortage(_ => _onClickButton = false);
        else if (!price.InBonusPoints && User.UserData._userData.IsGarageAtMaxCount(GameDefs.GACHA_GET_MAX_TRAIN_COUNT))
            WarnOfFullGarage(row, name);
        else
            GachaRollDialog(row, name);
    }

    protected virtual APIGachaRoll NewRoll(int gachaId, int count) => new(gachaId, count);

    /// <summary>The roll has been stored. The result screen waits for the new balances.</summary>
    protected virtual void GachaPaformanse() => new APIUserInfo().OnSuccess(TrainsitionGachaResult).Send();

    private static void TrainsitionGachaResult() => SceneController.Instance.NextScene(SceneId.GachaResult);

    /// <summary>The titled form of the question, with an empty title.</summary>
    private void WarnOfFullGarage(MasterGachaInfoData row, string name) => Prompts.Ask(
        title: "",
        GlobalText.Get(GlobalTextId.GACHA.GACHA_OVER_FLOW_WARNING),
        answer => ChargeAdditionalMaxTrainItem(answer, row, name),
        GlobalTextId.BUTTON_TEXT.EXPANSION,
        GlobalTextId.BUTTON_TEXT.NOT_EXPANSION);

    private void ChargeAdditionalMaxTrainItem(object? answer, MasterGachaInfoData row, string name)
    {
        if (!DialogYesNo.IsYes(answer))
        {
            GachaRollDialog(row, name);
            return;
        }

        HomeSceneSManager.Current?.ShopIndex = HomeSceneSManager.ItemShopTab;
        LeaveFor(SceneId.ShopMain);
    }

    private void GachaRollDialog(MasterGachaInfoData row, string name)
    {
        var selection = User.GachaList;
        (selection._selectGachaId, selection._selectGachaName, selection._rollNum) = (row.gacha_id, name, row.count);
        (selection._selectGachaType, selection._price) = (row.consume_type, row.price);
        Prompts.Ask(
            GlobalText.Format(GlobalTextId.GACHA.GACHA_TITLE, name),
            new Price(row.consume_type, row.price).SpendingText,
            answer => ConnectGachaRoll(answer, row));
    }

    private void ConnectGachaRoll(object? answer, MasterGachaInfoData row)
    {
        if (DialogYesNo.IsYes(answer))
            NewRoll(row.gacha_id, row.count).OnSuccess(GachaPaformanse).Send();
        else
            _onClickButton = false;
    }
}
