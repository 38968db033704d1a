/*
 * Ties each screen to its scene group by number alone: SceneIdExtensions takes ShopRail, 2004,
 * down to 2000 and appends "Scene" to that member's name, giving HomeScene. Renaming a round
 * thousand therefore renames the engine scene.
 */
namespace Marbello.Game.Framework;

/// <summary>The screens. An id divided by 1000 is its scene group, and a round thousand names the group itself.</summary>
public enum SceneId
{
    /// <summary>
    /// Stands for no screen; its remainder is -1, so its Group comes out as 0, which no member
    /// names.
    /// </summary>
    None = -1,

    Title = 1000,
    TitleMain = 1001,

    Home = 2000,
    HomeMain = 2001,
    ShopMain = 2002,
    ShopDiorama = 2003,
    ShopRail = 2004,
    ShopItem = 2005,
    ShopRecycle = 2007,
    Gacha = 2008,
    GachaResult = 2009,
    MissionSelect = 2010,
    Garage = 2011,
    MapSelect = 2012,
    RunTypeSelect = 2013,
    RunTrainSelect = 2014,
    TrainFormation = 2015,
    Chat = 2016,
    PresentBox = 2017,
    MenuMain = 2018,
    MenuConfig = 2019,
    MenuAlbum = 2020,
    MenuItemList = 2021,
    MenuPictureBook = 2022,
    MenuTekeOver = 2023,
    MenuInformation = 2024,
    HomeDebug = 2025,
    EventTop = 2026,
    EventRanking = 2027,

    Game = 3000,
    TrainRunning = 3001,
    MapEdit = 3002,
    SelectDir = 3003,
    MapLoading = 3004,
    RunStart = 3005,

    LoginBonus = 4000,
    LoginBonusMain = 4001,

    SceneLoading = 5000,
    SceneLoadingMain = 5001,
}
