/*
 * Ties the scene ids of these screens to the code that builds them.
 */
namespace Marbello.Game.Home;

/// <summary>The menu with its own pages, and the board.</summary>
public static class MenuTemplates
{
    public static void Register(Templates templates)
    {
        // Each entry is a factory, so a constructor that reads the player's data, such as
        // MenuItemList's, runs when the screen is made and not at registration.
        templates.Screen(SceneId.MenuMain, () => new MenuMain());
        templates.Screen(SceneId.MenuConfig, () => new MenuConfig());
        templates.Screen(SceneId.MenuTekeOver, () => new MenuTekeOver());
        templates.Screen(SceneId.MenuItemList, () => new MenuItemList());
        templates.Screen(SceneId.MenuInformation, () => new MenuInformation());
        templates.Screen(SceneId.Chat, () => new Chat());
    }
}
