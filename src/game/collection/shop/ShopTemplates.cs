/*
 * Registers a factory for the shop screen and for each of its dialogs, so that other code can open
 * them by id, as the shop's cells do through DialogController.
 */
namespace Marbello.Game.Collection;

/// <summary>The shop and its dialogs. The layout editor buys pieces too.</summary>
public static class ShopTemplates
{
    public static void Register(Templates templates)
    {
        templates.Screen(SceneId.ShopMain, () => new ShopMain());
        // No scene is passed here, as pieces are bought outside the shop too; the car dialogs
        // below pass Home.
        templates.Dialog(DialogId.DialogShop, () => new DialogShop());
        templates.Dialog(DialogId.DialogExchangeTrainNum, () => new DialogExchangeTrainNum(), SceneId.Home);
        templates.Dialog(DialogId.DialogExchangeConfirmation, () => new DialogExchangeConfirmation(), SceneId.Home);
        templates.Dialog(DialogId.DialogRecycleTrainNum, () => new DialogRecycleTrainNum(), SceneId.Home);
        templates.Dialog(DialogId.DialogRecycleConfirmation, () => new DialogRecycleConfirmation(), SceneId.Home);
        templates.Dialog(DialogId.DialogRecycleSort, () => new DialogRecycleSort(), SceneId.Home);
    }
}
