namespace Marbello.Game.Collection;

/// <summary>The shop and its dialogs.</summary>
public static class ShopTemplates
{
    public static void Register(Templates templates)
    {
        templates.Dialog(DialogId.DialogShop, () => new DialogShop());
    }
}
